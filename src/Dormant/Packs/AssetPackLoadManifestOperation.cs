namespace Orvix.Dormant;

/// <summary>Loads the manifest package's one asset and makes it the manager's manifest.</summary>
public sealed class AssetPackLoadManifestOperation(string assetPackName) : AssetPackLoadAssetOperationFull(assetPackName, AssetPackManifest.AssetName, typeof(string))
{
    /// <summary>An operation that has already failed, for a manifest that cannot be asked for.</summary>
    public static AssetPackLoadManifestOperation Failed(string error)
    {
        var operation = new AssetPackLoadManifestOperation("");
        operation.Fail(error);
        return operation;
    }

    protected override void OnLoaded()
    {
        var manifest = Json.Read<AssetPackManifest>(GetAsset<string>()!);
        if (manifest == null) Fail($"The manifest of {AssetPackName} is empty.");
        else AssetPackManager.manifest = manifest;
    }
}
