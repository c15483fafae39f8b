namespace Orvix.Desktop;

/// <summary>The executable: opens the window and runs the app in it until it is closed.</summary>
static class Program
{
    static int Main()
    {
        // The slow first uses of the libraries overlap the opening of the window.
        Task[] warmUps =
        [
            Task.Run(Painter.WarmUp),
            Task.Run(() => Fonts.IsAvailable),
            Task.Run(() => Json.Read<List<Shell.AppConfig>>("[{}]")),
        ];
        try
        {
            return Run();
        }
        catch (StartUpException fault)
        {
            Console.Error.WriteLine($"Orvix: {fault.Message}");
            // Started from Explorer, the Finder or a file manager, the app has no console that a parent would see.
            Window.ShowError(fault);
            return 1;
        }
        finally
        {
            // A process that ends while another thread is inside Skia crashes.
            Task.WaitAll(warmUps);
        }
    }

    static int Run()
    {
        var content = Resources.FindContentFolder()
            ?? throw new StartUpException("找不到 content 文件夹。请把它放在程序旁边，或者程序上面的某一层文件夹里。",
                "The 'content' folder is missing. Put it beside the program, or in a folder above it.");
        var data = DataFolder.Default;
        using var copy = OneCopy.Take(data, Window.AskToComeForward);
        if (copy == null)
        {
            return OneCopy.Call(data)
                ? 0
                : throw new StartUpException($"思维乐园已经打开了，正在使用 {data}；这个文件夹同时只能由一个思维乐园使用。",
                    $"It is already open on {data}, and only one copy can use that folder.");
        }
        // The window quits SDL as it goes, so it goes after the sound device.
        using var window = Window.ToOpen();
        using var audio = SdlAudio.Open();
        EngineLog.Received += Print;
        var pixels = new TaskCompletionSource<Vector2>();
        // The first frame, and the painting of its pictures on every core, need no window: they are made while SDL
        // opens it.
        var first = Task.Run(() =>
        {
            if (!Fonts.IsAvailable)
            {
                var (english, chinese) = HowToAddAFont;
                throw new StartUpException($"没有找到中文字体。{chinese}", $"No Chinese font was found. {english}", englishFirst: true);
            }
            var app = new App(new AppOptions
            {
                ContentFolders = [content],
                DataFolder = data,
                Scenes = SceneList.All,
                Platform = window,
                Audio = audio,
            });
            app.Step(0);
            var painted = Painter.Rehearse(pixels.Task.Result);
            return (app, painted);
        });
        try
        {
            window.Open(pixels.SetResult);
        }
        catch
        {
            // A process that ends while another thread is inside Skia crashes.
            pixels.TrySetCanceled();
            ((Task)first).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            throw;
        }
        var (app, painted) = first.GetAwaiter().GetResult();
        using var closing = app;
        window.Begin(painted);
        window.Run(app);
        if (app.Failure != null) throw new StartUpException(app.Failure, "The app's content cannot be used. Unpack the app again.");
        return app.ExitCode ?? 0;
    }

    static (string English, string Chinese) HowToAddAFont =>
        OperatingSystem.IsWindows()
            ? ("Add the Chinese (Simplified) supplemental fonts under Settings, Apps, Optional features.",
                "请在“设置”、“应用”、“可选功能”中添加“中文(简体)补充字体”。")
        : OperatingSystem.IsMacOS() ? ("Restore the system's PingFang SC in the Font Book.", "请在“字体册”中恢复系统的“苹方-简”。")
        : ("Install one (on Debian: fonts-noto-cjk).", "请安装一种（Debian：fonts-noto-cjk）。");

    /// <summary>The games' trace lines are for developers, and show only when ORVIX_VERBOSE is set.</summary>
    static void Print(string message, string stackTrace, LogKind kind)
    {
        if (kind != LogKind.Plain) Console.Error.WriteLine($"{message}\n{stackTrace}".TrimEnd());
        else if (Environment.GetEnvironmentVariable("ORVIX_VERBOSE") != null) Console.WriteLine(message);
    }
}
