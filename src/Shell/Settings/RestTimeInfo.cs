namespace Orvix.Shell;

/// <summary>One choice of how long a child plays before a rest; 0 minutes or less means never.</summary>
public sealed record RestTimeInfo(int minute = -1, string content = "");
