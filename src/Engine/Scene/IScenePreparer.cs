namespace Orvix.Engine;

/// <summary>Makes a scene's pictures ready in the background while it loads.</summary>
public interface IScenePreparer
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    void Prepare(Scene scene);
}
