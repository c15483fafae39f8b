namespace Orvix.Engine;

/// <summary>Opens web pages in the user's browser.</summary>
public static class Browser
{
    /// <summary>Only absolute http and https addresses are opened: any other scheme could start a program.</summary>
    public static bool CanOpen(string? address) => Parse(address) != null;

    public static void Open(string? address)
    {
        if (Parse(address) is { } uri) App.Platform.OpenInBrowser(uri);
    }

    static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
