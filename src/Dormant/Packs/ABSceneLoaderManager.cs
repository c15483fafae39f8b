namespace Orvix.Dormant;

/// <summary>The scene loader that callers reach as a singleton; it hands the work to the package manager.</summary>
public sealed class ABSceneLoaderManager : TazuMonoSingleton<ABSceneLoaderManager>
{
    public AssetPackLoadLevelOperation LoadLevelAsync(string assetPackName, string levelName, bool isAdditive) =>
        AssetPackManager.LoadLevelAsync(assetPackName, levelName, isAdditive);
}
