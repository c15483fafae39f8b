namespace Orvix.Engine;

/// <summary>Makes a scene's pictures ready in the background while it loads.</summary>
public interface IScenePreparer
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    void Prepare(Scene scene);

    /// <summary>
    /// Rasterises pictures that the scene will soon show, in the background, and keeps them until the next call or scene;
    /// those of the last call that this one lacks may go once they are out of sight.
    /// </summary>
    void PrepareAhead(IReadOnlyCollection<Picture> pictures);

    /// <summary>A scene has taken over: what the one before left free goes back to the system.</summary>
    void Settle() { }
}
