namespace Orvix.Shell;

/// <summary>The settings of the start-up.</summary>
public sealed class EntryBinder : BaseBinder
{
    /// <summary>Names this app's entry in the app config list.</summary>
    public string resourceName = "OrvixZelth";

    /// <summary>Allows the developer reset in the games.</summary>
    public bool developEnable;

    public bool logEnable;
    public required Template<LaunchviewParentBinder> launchviewParentPrefab;

    public bool LogEnable => logEnable;
}
