namespace Orvix.Shell;

/// <summary>The bridge to the system around the app, in its desktop form.</summary>
public sealed class PlatformCallAndroid
{
    const float ToastSeconds = 2;

    public static PlatformCallAndroid Instance { get; } = new();

    /// <summary>A desktop has no system page for an app; what a parent can manage there is its data folder.</summary>
    public void ShowInstalledAppDetails(string packageName) => App.Platform.OpenFolder(DataFolder.Path);

    public void ShowToast(string content)
    {
        var toast = Stage.Root.Add(ShellScene.Toast(content));
        toast.After(ToastSeconds, toast.Destroy, realTime: true);
    }
}
