namespace Orvix.Shell;

/// <summary>The start of a single-game edition.</summary>
public sealed class GameAppEntry : AppEntry;
