using Orvix.Desktop;

namespace Orvix.Sandbox;

/// <summary>Opens one scene of the sandbox in a window, without sound, with the engine's whole log printed.</summary>
static class Program
{
    const string Usage = """
        usage: ./dev sandbox --list
               ./dev sandbox SCENE [--data-dir DIR] [--local-store]
        """;

    static int Main(string[] args)
    {
        if (args is ["--list"])
        {
            foreach (var scene in SandboxScenes.All) Console.WriteLine($"{scene.Name,-12} {scene.Input}");
            return 0;
        }
        if (args is not [var name, ..] || SandboxScenes.Named(name) is not { } chosen)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        string? Option(string option) => args.SkipWhile(arg => arg != option).Skip(1).FirstOrDefault();
        var content = Resources.FindContentFolder();
        if (content == null)
        {
            Console.Error.WriteLine("Orvix.Sandbox: the 'content' folder is missing.");
            return 1;
        }
        using var store = args.Contains("--local-store") ? StartLocalStore(content) : null;
        using var window = new Window(new Vector2(Screen.LongSide, Screen.ShortSide));
        EngineLog.Received += (message, stackTrace, kind) => Console.WriteLine($"{message}\n{stackTrace}".TrimEnd());
        using var app = new App(new AppOptions
        {
            ContentFolders = [content],
            DataFolder = Option("--data-dir") ?? SandboxData.DefaultFolder,
            Scenes = [chosen.ToScene()],
            Platform = window,
        });
        // Settings last a run of the app, so they are handed over once it has begun.
        if (store != null) Tests.qen.TestDownloadView.Settings = store.Settings();
        window.Run(app);
        return app.ExitCode ?? 0;
    }

    /// <summary>A stand-in store for the storage tester, whose made-up settings reach the tester in memory alone.</summary>
    static LocalObjectStore StartLocalStore(string content)
    {
        var store = new LocalObjectStore("orvix-sandbox", File.ReadAllText(Path.Combine(content, "common", "config", "GameConfig.json")));
        Console.WriteLine($"A stand-in store answers at 127.0.0.1:{store.Port}.");
        return store;
    }
}
