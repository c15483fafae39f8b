namespace Orvix.Shell;

/// <summary>The hub's settings.</summary>
public sealed class AppLaunchUIBinder : BaseUIBinder
{
    /// <summary>The length of a rest.</summary>
    public int restMinute = 5;

    /// <summary>The shell's music, indexed by the app's <c>homeBgmIndex</c> and <c>restBgmIndex</c>.</summary>
    public required AudioClip?[] audios;
}
