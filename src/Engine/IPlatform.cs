namespace Orvix.Engine;

/// <summary>What the engine asks of the operating system.</summary>
public interface IPlatform
{
    /// <summary>Reshapes the window for a screen that is now upright, or no longer is.</summary>
    void SetPortrait(bool portrait);

    void OpenInBrowser(Uri address);

    void OpenFolder(string path);
}
