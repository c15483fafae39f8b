namespace Orvix.Shell;

/// <summary>The start of the full app.</summary>
public sealed class MainAppEntry : AppEntry;
