namespace Orvix.Dev;

/// <summary>Stands in for the operating system, and remembers what it was asked to open.</summary>
public sealed class RecordingPlatform : IPlatform
{
    public List<string> Opened { get; } = [];

    public void SetPortrait(bool portrait) { }

    public void OpenInBrowser(Uri address) => Opened.Add(address.AbsoluteUri);

    public void OpenFolder(string path) => Opened.Add(path);
}
