namespace Orvix.Shell;

/// <summary>The start of a smaller edition with a game list.</summary>
public sealed class SubAppEntry : AppEntry;
