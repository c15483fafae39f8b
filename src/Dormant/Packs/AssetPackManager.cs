namespace Orvix.Dormant;

/// <summary>
/// Loads content packages from a folder on disk, with the packages that each depends on, counts their users and lets
/// them go. Its state is static, but its frame update needs a live node: keep one with this component across scenes.
/// Every operation it hands out finishes, with its asset, its scene or an error.
/// </summary>
public sealed class AssetPackManager : Component
{
    const string Prefix = "[AssetPackManager] ";

    /// <summary>The text resource, in the packed content, that names a development server's folder of packages.</summary>
    public const string DevelopmentServerResource = "AssetPackServerURL.txt";

    static readonly PerRun<State> Shared = new(() => new State());

    static State state => Shared.Value;

    public static AssetPackLogMode logMode { get => state.logMode; set => state.logMode = value; }

    /// <summary>The folder that package names are read from.</summary>
    public static string BaseDownloadingURL => state.basePath;

    public static List<string> ActiveVariants { get => state.activeVariants; set => state.activeVariants = value; }

    public static AssetPackManifest? manifest { get => state.manifest; internal set => state.manifest = value; }

    public static void SetSourceAssetPackDirectory(string relativePath) => state.basePath = PathUtility.GetPackedContentPath() + relativePath;

    public static void SetSourceAssetPackURL(string absolutePath) => state.basePath = absolutePath;

    /// <summary>Takes the base path from the packed text resource that names the development server's folder.</summary>
    public static void SetDevelopmentAssetPackServer()
    {
        var file = PathUtility.GetPackedContentPath() + DevelopmentServerResource;
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } path) state.basePath = path;
        else EngineLog.Error("Development Server URL could not be found.");
    }

    /// <summary>Loads the manifest of this platform's package folder; a platform without one gets an operation that has failed.</summary>
    public static AssetPackLoadManifestOperation Initialize()
    {
        if (PlatformFolder() is { } folder) return Initialize(folder);
        var error = Prefix + "This platform has no folder of packages.";
        EngineLog.Error(error);
        return AssetPackLoadManifestOperation.Failed(error);
    }

    public static AssetPackLoadManifestOperation Initialize(string manifestAssetPackName)
    {
        LoadAssetPack(manifestAssetPackName, isLoadingAssetPackManifest: true);
        var operation = new AssetPackLoadManifestOperation(manifestAssetPackName);
        state.operations.Add(operation);
        return operation;
    }

    /// <summary>The folder name that a platform's packages are kept under: none on this desktop.</summary>
    public static string? PlatformFolder() =>
        OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "iOS" : OperatingSystem.IsBrowser() ? "WebGL"
        : PlatformFolderFor(OperatingSystem.IsWindows(), OperatingSystem.IsMacOS());

    public static string? PlatformFolderFor(bool windows, bool mac) => windows ? "Windows" : mac ? "OSX" : null;

    public static void LoadAssetPack(string assetPackName, bool isLoadingAssetPackManifest = false)
    {
        Info($"Loading package {assetPackName}.");
        if (!isLoadingAssetPackManifest && state.manifest == null)
        {
            RecordError(assetPackName, Prefix + "Initialise the manifest first, by calling AssetPackManager.Initialize().");
            return;
        }
        var name = isLoadingAssetPackManifest ? assetPackName : RemapVariantName(assetPackName);
        var known = state.loaded.ContainsKey(name) || state.pending.ContainsKey(name);
        LoadOne(name, isLoadingAssetPackManifest);
        if (!known && !isLoadingAssetPackManifest) LoadDependencies(name);
    }

    public static void UnloadAssetPack(string assetPackName)
    {
        var name = RemapVariantName(assetPackName);
        if (!Release(name)) return;
        // The dependencies were taken once, with the package's first load, so they go with its last user.
        if (state.dependencies.Remove(name, out var dependencies)) dependencies.ForEach(dependency => Release(dependency));
    }

    /// <summary>A package that can be used: it, and each package that it needs, loaded and without error.</summary>
    public static LoadedAssetPack? GetLoadedAssetPack(string assetPackName, out string? error)
    {
        var name = state.manifest == null ? assetPackName : RemapVariantName(assetPackName);
        if (state.errors.TryGetValue(name, out error)) return null;
        if (!state.loaded.TryGetValue(name, out var pack)) return null;
        foreach (var dependency in state.dependencies.GetValueOrDefault(name) ?? [])
        {
            if (state.errors.TryGetValue(dependency, out var failed))
            {
                error = $"{Prefix}{name} needs {dependency}, which failed: {failed}";
                return null;
            }
            if (!state.loaded.ContainsKey(dependency)) return null;
        }
        return pack;
    }

    public static AssetPackLoadAssetOperationFull LoadAssetAsync(string assetPackName, string assetName, Type type)
    {
        Info($"Loading {assetName} of {assetPackName}.");
        LoadAssetPack(assetPackName);
        var operation = new AssetPackLoadAssetOperationFull(RemapVariantName(assetPackName), assetName, type);
        state.operations.Add(operation);
        return operation;
    }

    public static AssetPackLoadLevelOperation LoadLevelAsync(string assetPackName, string levelName, bool isAdditive)
    {
        Info($"Loading scene {levelName} of {assetPackName}.");
        LoadAssetPack(assetPackName);
        var operation = new AssetPackLoadLevelOperation(RemapVariantName(assetPackName), levelName, isAdditive);
        state.operations.Add(operation);
        return operation;
    }

    /// <summary>Lets every package go, ends every operation with an error, and releases the assets that nobody holds.</summary>
    public static void ClearAssetPacks()
    {
        foreach (var loaded in state.loaded.Values) loaded.pack.Unload();
        foreach (var pending in state.pending.Values)
        {
            pending.Request.ContinueWith(static read => read.Result.Unload(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        foreach (var operation in state.operations) operation.Fail(Prefix + "The packages were cleared.");
        var (logMode, basePath, variants) = (state.logMode, state.basePath, state.activeVariants);
        Shared.Value = new State { logMode = logMode, basePath = basePath, activeVariants = variants };
        Resources.ReleaseUnused();
        GC.Collect();
    }

    /// <summary>How many users a loaded package, by its exact name, has; 0 while it is not loaded.</summary>
    public static int ReferenceCount(string assetPackName) => state.loaded.GetValueOrDefault(assetPackName)?.referencedCount ?? 0;

    /// <summary>How many users are waiting for a package, by its exact name, that is still being read.</summary>
    public static int PendingCount(string assetPackName) => state.pending.GetValueOrDefault(assetPackName)?.Users ?? 0;

    public static string? LoadError(string assetPackName) => state.errors.GetValueOrDefault(assetPackName);

    /// <summary>Turns finished reads into packages or errors, then moves every operation on.</summary>
    public static void UpdateAll()
    {
        foreach (var (name, pending) in state.pending.Where(entry => entry.Value.Request.IsCompleted).ToList())
        {
            state.pending.Remove(name);
            if (pending.Request.IsCompletedSuccessfully && pending.Users > 0) state.loaded[name] = new LoadedAssetPack(pending.Request.Result, pending.Users);
            else if (pending.Request.IsCompletedSuccessfully) pending.Request.Result.Unload();
            else RecordError(name, $"{Prefix}{name} is not a valid package: {pending.Request.Exception!.GetBaseException().Message}");
        }
        // An operation may start another one; it is updated from the next frame on.
        foreach (var operation in state.operations.ToList())
        {
            if (!operation.Update()) state.operations.Remove(operation);
        }
    }

    internal static void ReportError(string error) => EngineLog.Error(error);

    protected override void Update() => UpdateAll();

    /// <summary>Among the packages that come in variants, the one of the requested base name whose variant is active.</summary>
    static string RemapVariantName(string assetPackName)
    {
        if (state.manifest == null) return assetPackName;
        var baseName = assetPackName.Split('.')[0];
        var candidates = state.manifest.variants.Where(name => name.Split('.')[0] == baseName).ToList();
        if (candidates.Count == 0) return assetPackName;
        var best = candidates
            .Select(name => (name, rank: state.activeVariants.IndexOf(name.Split('.', 2) is [_, var variant] ? variant : "")))
            .Where(candidate => candidate.rank >= 0).OrderBy(candidate => candidate.rank).Select(candidate => candidate.name).FirstOrDefault();
        if (best != null) return best;
        EngineLog.Warning($"{Prefix}No active variant of {assetPackName}; taking {candidates[0]}.");
        return candidates[0];
    }

    static void LoadOne(string name, bool isManifest)
    {
        if (state.loaded.TryGetValue(name, out var loaded))
        {
            loaded.referencedCount++;
            return;
        }
        if (state.pending.TryGetValue(name, out var pending) && !isManifest)
        {
            pending.Users++;
            return;
        }
        if (ResolveInside(state.basePath, name) is not { } file)
        {
            RecordError(name, $"{Prefix}The package name {name} leads outside the folder of packages.");
            return;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            RecordError(name, $"{Prefix}Cannot read the package {name}: {fault.Message}");
            return;
        }
        state.errors.Remove(name);
        state.pending[name] = new PendingPack(Task.Run(() => AssetPack.Open(name, bytes)));
    }

    static void LoadDependencies(string name)
    {
        var dependencies = state.manifest!.FullDependencies(name).Select(RemapVariantName).Distinct().ToList();
        state.dependencies[name] = dependencies;
        foreach (var dependency in dependencies) LoadOne(dependency, isManifest: false);
    }

    /// <summary>Lowers a package's count, and lets it go at 0; true when it went.</summary>
    static bool Release(string name)
    {
        if (state.pending.TryGetValue(name, out var pending))
        {
            pending.Users = Math.Max(0, pending.Users - 1);
            return pending.Users == 0;
        }
        if (!state.loaded.TryGetValue(name, out var loaded)) return false;
        if (--loaded.referencedCount > 0) return false;
        loaded.pack.Unload();
        state.loaded.Remove(name);
        Info($"{name} has been unloaded successfully.");
        return true;
    }

    /// <summary>The full path of a package inside the base folder, or null when its name leads elsewhere.</summary>
    static string? ResolveInside(string basePath, string name)
    {
        if (basePath.Length == 0 || Path.IsPathRooted(name) || name.Contains(':')) return null;
        var top = Path.GetFullPath(basePath).TrimEnd('/', '\\') + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(top, name.Replace('\\', '/')));
        return full.StartsWith(top, StringComparison.Ordinal) && full.Length > top.Length ? full : null;
    }

    static void RecordError(string name, string error)
    {
        state.errors[name] = error;
        EngineLog.Error(error);
    }

    static void Info(string message)
    {
        if (state.logMode == AssetPackLogMode.All) EngineLog.Info(Prefix + message);
    }

    sealed class PendingPack(Task<AssetPack> request)
    {
        public Task<AssetPack> Request { get; } = request;
        public int Users { get; set; } = 1;
    }

    sealed class State
    {
        public AssetPackLogMode logMode = AssetPackLogMode.All;
        public string basePath = "";
        public List<string> activeVariants = [];
        public AssetPackManifest? manifest;
        public readonly Dictionary<string, LoadedAssetPack> loaded = [];
        public readonly Dictionary<string, PendingPack> pending = [];
        public readonly Dictionary<string, string> errors = [];
        public readonly List<AssetPackLoadOperation> operations = [];
        public readonly Dictionary<string, List<string>> dependencies = [];
    }
}
