namespace Orvix.Game.Screens;

/// <summary>A root view that opens its play views, results and findings in the layers that <see cref="GameScene"/> lays out.</summary>
public interface ILayeredRoot
{
    /// <summary>Takes the scene's layers, as the scene is laid out and before the view is created.</summary>
    void TakeLayers(Node play, Node results, Node findings);
}
