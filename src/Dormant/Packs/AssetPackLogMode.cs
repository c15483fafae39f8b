namespace Orvix.Dormant;

/// <summary>What the package manager tells the log: everything, or its errors alone.</summary>
public enum AssetPackLogMode
{
    All,
    JustErrors,
}
