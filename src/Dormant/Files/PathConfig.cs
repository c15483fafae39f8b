namespace Orvix.Dormant;

/// <summary>A place for path settings of a build that loads packages; it holds none.</summary>
public sealed class PathConfig : Component;
