namespace Orvix.Dormant;

/// <summary>The index of a package: each asset's name with its entry, and the registered scenes it brings.</summary>
public sealed class AssetPackIndex
{
    public Dictionary<string, string> assets = [];
    public List<string> scenes = [];
}
