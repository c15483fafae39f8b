namespace Orvix.Engine;

/// <summary>A scene on its way to replacing the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, bool additive = false) => (Scene, Additive) = (scene, additive);

    public Scene Scene { get; }

    /// <summary>Whether the scene's nodes join those that are open instead of replacing them.</summary>
    public bool Additive { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
