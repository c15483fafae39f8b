namespace Orvix.Dev;

/// <summary>
/// The real app without a window, on a stepped clock, a seed and a data folder of its own. Any logged exception fails
/// the frame in which it happens, and so does any logged error that was not announced with <see cref="ExpectError"/> or
/// named by <see cref="RequiredErrors"/>.
/// A process holds one at a time: <see cref="CloseLeftOpen"/> closes one that its user could not close.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly TestOptions options;
    readonly string folder = Directory.CreateTempSubdirectory("orvix-").FullName;
    readonly List<string> expected = [];
    readonly List<string> faults = [];
    readonly Action step;
    App app = null!;

    /// <summary>The app that is running, until it is closed.</summary>
    static TestApp? open;

    public TestApp(TestOptions? options = null)
    {
        this.options = options ??= new TestOptions();
        expected.AddRange(options.Expected);
        step = () => app.Step(1 / 60.0);
        Directory.CreateDirectory(Path.Combine(folder, "content"));
        Directory.CreateDirectory(DataPath(""));
        if (!options.FirstStart)
        {
            var done = new[] { "agreement", "display" }.ToDictionary(word => $"{options.Edition}_{word}");
            File.WriteAllText(DataPath(Prefs.FileName), Json.Write(done));
        }
        foreach (var (name, text) in options.Content) SafeFile.Write(Path.Combine(folder, "content", name), text);
        foreach (var (name, text) in options.Saved) File.WriteAllText(DataPath(name), text);
        try
        {
            Start();
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public static string ContentFolder { get; } = Resources.FindContentFolder() ?? throw new DirectoryNotFoundException("content");

    public RecordingPlatform Platform { get; } = new();

    /// <summary>Every line of the engine log.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Every logged error.</summary>
    public List<string> Errors { get; } = [];

    public int? ExitCode => app.ExitCode;
    public string? Failure => app.Failure;

    /// <summary>The engine with an empty stage.</summary>
    public static TestApp Bare(TestOptions? options = null) => new((options ?? new()) with { Scenes = [] });

    public string DataPath(string name) => Path.Combine(folder, "data", name);

    /// <summary>Lets errors that contain a text pass. They are kept in <see cref="Errors"/>.</summary>
    public void ExpectError(string text) => expected.Add(text);

    /// <summary>
    /// Asked before a frame, and again after it if it logged an error, for the error lines that the rules ask the app to log
    /// in that frame as it stands. A logged error that is one of them, whole, passes and is kept in <see cref="Errors"/>.
    /// </summary>
    public Func<IEnumerable<string>>? RequiredErrors { get; set; }

    /// <summary>Closes the app as its window would, and starts it again on the same data.</summary>
    public void Restart(Action? whileClosed = null)
    {
        app.Dispose();
        whileClosed?.Invoke();
        Start();
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var before = RequiredErrors?.Invoke().ToList();
            options.Viewer.Frame(step);
            if (faults.Count > 0) ThrowFaults([.. before ?? [], .. RequiredErrors?.Invoke() ?? []]);
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Frame((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    public void WaitUntil(Func<bool> condition, string what, float seconds = 20)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new CheckFailedException($"Waited {seconds} s in vain for {what}. On screen: {string.Join(" | ", Texts())}");
            }
            Frame();
        }
    }

    /// <summary>Marks a screen for <c>./dev shots</c>, after giving it a moment to settle, and checks its glyphs.</summary>
    public void Shot(string name, float after = 0.5f)
    {
        Wait(after);
        foreach (var text in Texts()) CheckFailedException.Unless(Fonts.HasGlyphs(text), $"The font lacks a glyph of \"{text}\".");
        options.Viewer.Shot(name);
    }

    /// <summary>Closes the app. Closing it again does nothing.</summary>
    public void Dispose()
    {
        if (open == this) open = null;
        try
        {
            app.Dispose();
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        if (faults.Count > 0) ThrowFaults();
    }

    /// <summary>
    /// Closes the app that is still running, if any: one that a helper started and then failed before it could hand it
    /// back, so that nobody holds it to close. The tests call it as each of them ends, however it ends, so that the next
    /// one can start an app of its own and one failure stays the failure of the test that had it.
    /// </summary>
    public static void CloseLeftOpen() => open?.Dispose();

    void Start()
    {
        EngineLog.Received += (message, _, _) => Log.Add(message);
        EngineLog.Faulted += (message, kind) =>
        {
            Errors.Add(message);
            faults.Add(message);
        };
        app = new App(new AppOptions
        {
            ContentFolders = [Path.Combine(folder, "content"), ContentFolder],
            DataFolder = DataPath(""),
            Scenes = options.Scenes ?? [ShellScene.Create(options.Edition, options.Developer), .. Desktop.SceneList.Games],
            Platform = Platform,
            Audio = options.Viewer.Audio,
            Seed = options.Seed,
        });
        open = this;
        pointer = null;
        options.Viewer.Started();
    }

    void ThrowFaults(List<string>? required = null)
    {
        var unexpected = faults.Where(fault => !expected.Exists(fault.Contains) && required?.Contains(fault) != true).ToList();
        faults.Clear();
        CheckFailedException.Unless(unexpected.Count == 0, $"The app logged: {string.Join("\n", unexpected)}");
    }
}
