namespace Orvix.Shell;

/// <summary>Which way up a screen wants to be. None leaves the orientation as it is.</summary>
public enum TazuOrientation { Portrait = 1, Landscape = 2, None = 3 }
