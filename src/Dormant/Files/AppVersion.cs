namespace Orvix.Dormant;

/// <summary>The version record of the app, as an update check would compare it.</summary>
public sealed class AppVersion
{
    public string version = "0.1.0";
    public int bundleVersionCode = 1;
    public string buildNumber = "1";
    public bool isForceUpdate = true;
}
