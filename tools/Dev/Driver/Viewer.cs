namespace Orvix.Dev;

/// <summary>Watches a <see cref="TestApp"/>. This one sees nothing; those of the commands draw, measure or film.</summary>
public class Viewer
{
    public virtual IAudioOutput? Audio => null;

    /// <summary>Whether the pointer should travel at a pace that a child can follow.</summary>
    public virtual bool IsLeisurely => false;

    /// <summary>The app has been started, or started again.</summary>
    public virtual void Started() { }

    /// <summary>Runs one frame through <paramref name="step"/>.</summary>
    public virtual void Frame(Action step) => step();

    /// <summary>A bot has reached a screen that is worth a picture.</summary>
    public virtual void Shot(string name) { }
}
