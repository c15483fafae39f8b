using System.Reflection;

namespace Orvix.Dormant;

/// <summary>
/// Reads the package of code modules from the packed content, loads its two modules and calls the entry method of the
/// second, <c>App.Main</c>. The package lies among the program's own files, so it is as trusted as they are.
/// </summary>
public sealed class LoadDll : Component
{
    static readonly PerRun<Dictionary<string, byte[]>> Packages = new(() => []);
    static readonly PerRun<AssetPack?> Pack = new(() => null);

    /// <summary>The second code module, once loaded.</summary>
    public Assembly? gameAss;

    public static AssetPack? AssemblyPack { get => Pack.Value; set => Pack.Value = value; }

    /// <summary>The bytes of a fetched package; a name that was not fetched is a lookup fault.</summary>
    public static byte[] GetAbBytes(string dllName) => Packages.Value[dllName];

    protected override void Started() => Run(DownLoadDlls(StartGame));

    IEnumerable<Wait> DownLoadDlls(Action onDone)
    {
        foreach (var name in new[] { ProjectConst.hotfixdll })
        {
            EngineLog.Info("start download ab:" + name);
            var file = PathUtility.GetPackedContentPath().TrimEnd('/') + "/" + name;
            var request = Task.Run(() => File.ReadAllBytes(file));
            yield return Wait.Until(() => request.IsCompleted);
            if (request.IsCompletedSuccessfully)
            {
                EngineLog.Info(string.Format("dll:{0}  size:{1}", name, request.Result.Length));
                Packages.Value[name] = request.Result;
            }
            else EngineLog.Info(request.Exception!.GetBaseException().Message);
        }
        onDone();
    }

    void StartGame()
    {
        LoadGameDll();
        RunMain();
    }

    void LoadGameDll()
    {
        var pack = AssemblyPack = AssetPack.Open(ProjectConst.hotfixdll, GetAbBytes(ProjectConst.hotfixdll));
        var modules = new CodeModules();
        modules.LoadModule((byte[])pack.LoadAsset("HotFix.dll.bytes", typeof(byte[])));
        gameAss = modules.LoadModule((byte[])pack.LoadAsset("HotFix2.dll.bytes", typeof(byte[])));
        var start = Json.Read<StartTemplate>((string)pack.LoadAsset("Start", typeof(string)));
        if (start != null) Stage.Root.Add(start.Instantiate());
    }

    void RunMain()
    {
        if (gameAss == null)
        {
            EngineLog.Error("dll未加载");
            return;
        }
        // "App" is looked up in the second module alone: the engine has an App of its own.
        gameAss.GetType("App")?.GetMethod("Main", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static, [])?.Invoke(null, null);
    }
}
