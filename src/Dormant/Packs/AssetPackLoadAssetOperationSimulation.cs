namespace Orvix.Dormant;

/// <summary>An asset handed over at once, as a build without packages would give it.</summary>
public sealed class AssetPackLoadAssetOperationSimulation(object asset) : AssetPackLoadOperation
{
    public override bool IsDone => true;

    public override bool Update() => false;

    public T? GetAsset<T>() where T : class => asset as T;
}
