namespace Orvix.Dormant;

/// <summary>Loads a registered scene that a package brings, once the package and all it depends on are in memory.</summary>
public sealed class AssetPackLoadLevelOperation(string assetPackName, string levelName, bool isAdditive) : AssetPackLoadOperation
{
    SceneLoad? request;

    public string AssetPackName { get; } = assetPackName;
    public string LevelName { get; } = levelName;
    public bool IsAdditive { get; } = isAdditive;

    public override bool IsDone => LoadError != null || request is { IsDone: true };

    public override bool Update()
    {
        if (request == null && LoadError == null)
        {
            var pack = AssetPackManager.GetLoadedAssetPack(AssetPackName, out var error);
            if (error != null) LoadError = error;
            else if (pack == null) return true;
            else if (!pack.pack.HasScene(LevelName) || !Scenes.Has(LevelName)) LoadError = $"The package {AssetPackName} brings no scene {LevelName}.";
            else request = Scenes.Load(LevelName, IsAdditive);
            if (LoadError != null) AssetPackManager.ReportError(LoadError);
        }
        return !IsDone;
    }
}
