namespace Orvix.Dormant;

/// <summary>A package in memory, with the number of its users.</summary>
public sealed class LoadedAssetPack(AssetPack pack, int referencedCount = 1)
{
    public AssetPack pack = pack;
    public int referencedCount = referencedCount;
}
