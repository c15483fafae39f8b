namespace Orvix.Dormant;

/// <summary>Loads one asset of a package, once the package and all it depends on are in memory.</summary>
public class AssetPackLoadAssetOperationFull(string assetPackName, string assetName, Type type) : AssetPackLoadOperation
{
    Task<object>? request;
    bool completed;

    public string AssetPackName { get; } = assetPackName;
    public string AssetName { get; } = assetName;
    public Type AssetType { get; } = type;

    public override bool IsDone => LoadError != null || request is { IsCompleted: true };

    public override bool Update()
    {
        if (request == null && LoadError == null)
        {
            var pack = AssetPackManager.GetLoadedAssetPack(AssetPackName, out var error);
            if (error != null) LoadError = error;
            else if (pack != null) request = Task.Run(() => pack.pack.LoadAsset(AssetName, AssetType));
        }
        if (!IsDone) return true;
        Complete();
        return false;
    }

    /// <summary>The asset, or null while it loads or when it failed (the fault is then the <see cref="LoadError"/>).</summary>
    public T? GetAsset<T>() where T : class => request is { IsCompletedSuccessfully: true } ? request.Result as T : null;

    /// <summary>Runs once, in the frame in which the asset is seen to have arrived.</summary>
    protected virtual void OnLoaded() { }

    void Complete()
    {
        if (completed) return;
        completed = true;
        if (LoadError == null && request is { IsFaulted: true }) LoadError = request.Exception!.GetBaseException().Message;
        if (LoadError != null) AssetPackManager.ReportError(LoadError);
        else OnLoaded();
    }
}
