namespace Orvix.Sandbox;

/// <summary>The sandbox writes real progress files, so it keeps them apart from the app's.</summary>
public static class SandboxData
{
    public static string DefaultFolder => DataFolder.Default.TrimEnd('/', '\\') + "-sandbox";
}
