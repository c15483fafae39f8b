namespace Orvix.Engine;

/// <summary>A scene on its way to replacing the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
