namespace Orvix.Engine;

/// <summary>
/// One run of the app, from its first scene to the closing of its window. The engine's services are static, so a
/// process holds one run at a time; making an <see cref="App"/> starts all of them afresh.
/// </summary>
public sealed class App : IDisposable
{
    static App? current;

    readonly IPlatform platform;
    readonly List<Action> nextFrame = [];

    public App(AppOptions options)
    {
        if (current != null) throw new InvalidOperationException("The previous run of the app has not been closed.");
        Resources.Reset(options.ContentFolders);
        current = this;
        RunNumber++;
        platform = options.Platform;
        Time.Reset();
        Rng.Reset(options.Seed);
        DataFolder.Path = options.DataFolder;
        SafeFile.Begin(options.DataFolder);
        Prefs.Load();
        Screen.Reset();
        Stage.Reset();
        Scheduler.Reset();
        Input.Reset();
        Physics.Reset();
        Sound.Output = options.Audio;
        Scenes.Reset(options.Scenes);
    }

    public static IPlatform Platform => Current.platform;

    /// <summary>The code the process should end with, once somebody has asked to quit.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why the app could not go on, if it could not.</summary>
    public string? Failure { get; private set; }

    internal static int RunNumber { get; private set; }

    static App Current => current ?? throw new InvalidOperationException("No app is running.");

    /// <summary>Ends the app after this frame, exactly as closing the window does.</summary>
    public static void Quit() => Current.ExitCode ??= 0;

    /// <summary>Ends the app after this frame with a reason for the user and a non-zero exit code.</summary>
    public static void Fail(string reason)
    {
        Current.Failure = reason;
        Current.ExitCode = 1;
    }

    /// <summary>Runs an action at the beginning of the next frame.</summary>
    public static void NextFrame(Action action) => Current.nextFrame.Add(action);

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Step(double seconds)
    {
        Time.Advance(seconds);
        Resources.ReportFaults();
        var queued = nextFrame.Count;
        Input.Dispatch();
        for (var i = 0; i < queued; i++) Guard.Run(nextFrame[i]);
        nextFrame.RemoveRange(0, queued);
        Scenes.Advance();
        Stage.RunStarts();
        Physics.CatchUp();
        while (Time.TakeFixedStep())
        {
            Stage.Each(static component => component.FixedUpdate());
            Physics.Step();
        }
        Physics.Interpolate();
        Stage.Each(static component => component.Update());
        Scheduler.Tick();
        Stage.Each(static component => component.Animate());
        Layout.Rebuild(Stage.Root);
        Scheduler.EndOfFrame();
        Stage.RunDestruction();
    }

    /// <summary>Runs the destruction step of everything that is alive.</summary>
    public void Dispose()
    {
        if (current != this) return;
        Stage.Root.DestroyNow();
        EngineLog.Reset();
        current = null;
    }
}
