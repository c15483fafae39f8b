namespace Orvix.Shell;

/// <summary>The references of the welcome.</summary>
public sealed class WelcomeUIViewBinder : BaseUIBinder
{
    /// <summary>Holds the eight sound cues, each of which plays when it is switched on.</summary>
    public required Node audioParent;

    public required Template<LogoSkeleton> logoPrefab;
    public required Text nameText;
}
