using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvix.Desktop;

/// <summary>The app's window: it turns the system's events into the engine's input and shows the frames.</summary>
public sealed unsafe class Window : IPlatform, IDisposable
{
    /// <summary>Logged when the first picture is up; the benchmark listens for it.</summary>
    public const string FirstPictureLine = "First picture shown.";

    /// <summary>Logged when a second start has brought the window to the front.</summary>
    public const string ForwardLine = "Brought to the front by a second start.";

    const string Title = "Orvix 思维乐园";
    const string Icon = "shell/icon";

    /// <summary>The share of the desktop that a new window may take.</summary>
    const float DesktopShare = 0.85f;

    static readonly TimeSpan HiddenFrame = TimeSpan.FromSeconds(1 / 15.0);

    SDL_Window* window;
    SdlRenderer renderer = null!;
    bool portrait;

    /// <summary>Until the app's first frame is in, the window waits with a change of orientation.</summary>
    bool begun;

    /// <param name="size">The size in pixels; by default one that suits the desktop.</param>
    public Window(Vector2? size = null)
    {
        Open(size, made: null);
        begun = true;
    }

    Window()
    {
    }

    /// <summary>
    /// The app's window, not open yet, so that the app can be made with it while SDL opens it (<see cref="Open"/>). It
    /// waits with the app's changes of orientation until <see cref="Begin"/>.
    /// </summary>
    public static Window ToOpen() => new();

    /// <summary>Opens the window got from <see cref="ToOpen"/>, on the thread that runs SDL, and shows it.</summary>
    /// <param name="made">
    /// Told the window's size in pixels as soon as it is known, before SDL makes the window's device, which takes a
    /// while.
    /// </param>
    public void Open(Action<Vector2> made) => Open(null, made);

    /// <summary>Takes the pictures painted ahead for the first frame, and from now on turns the window when asked.</summary>
    public void Begin(PaintedAhead painted)
    {
        Painter.Take(painted);
        begun = true;
        if (portrait) Turn();
    }

    void Open(Vector2? size, Action<Vector2>? made)
    {
        NativeHeap.KeepLean();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Under a click-to-focus window manager, XInput2 reports an instant click, such as a touch pad's, twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // The system's own full-screen control gives the window a space of its own, as F11 does.
        SDL_SetHint(SDL_HINT_VIDEO_MAC_FULLSCREEN_SPACES, "1");
        // Without a display SDL would fall back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartUpException("找不到显示器。请在桌面环境中打开思维乐园（或者设置 DISPLAY）。",
                "No display was found. Start the app from a desktop session (or set DISPLAY).");
        }
        // X11 already follows a held button outside the window; a second grab only loses quick clicks.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "0");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var opening = size ?? FitDesktop(new Vector2(Screen.LongSide, Screen.ShortSide));
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, (int)opening.X, (int)opening.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null) throw new StartUpException("无法打开窗口。", $"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, 270, 270);
        made?.Invoke(PixelSize());
        renderer = new SdlRenderer(window);
        Painter = new Painter(renderer);
        SDL_ShowWindow(window);
    }

    public Painter Painter { get; private set; } = null!;

    /// <inheritdoc cref="SdlRenderer.TextureBytes"/>
    public long TextureBytes => renderer.TextureBytes;

    /// <summary>The graphics device, for drawing beside the stage.</summary>
    public IRenderer Device => renderer;

    bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    bool IsHidden => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>
    /// A little less than the display's own frame. Where waiting for the refresh works this never bites; many drivers
    /// only claim that it does.
    /// </summary>
    TimeSpan ShortestFrame
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(0.95 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60));
        }
    }

    /// <summary>Runs the app until it quits or the window is closed.</summary>
    public void Run(App app)
    {
        using var atLogOff = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var atInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        renderer.WaitForRefresh();
        var last = Stopwatch.GetTimestamp();
        for (var first = true; app.ExitCode == null; first = false)
        {
            var start = Stopwatch.GetTimestamp();
            PumpEvents();
            // A first frame made while the window opened is drawn as it is.
            if (!first || Time.Frame == 0) app.Step(Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            last = start;
            if (!IsHidden) Show();
            if (first) Dress();
            var rest = (IsHidden ? HiddenFrame : ShortestFrame) - Stopwatch.GetElapsedTime(start);
            if (rest > TimeSpan.Zero) Thread.Sleep(rest);
        }
    }

    /// <summary>Draws the stage and shows it, after writing what the app asked to capture of it.</summary>
    public void Show()
    {
        Painter.Draw();
        // Asked first, so that a frame without a request allocates nothing.
        if (Screen.RequestedCaptures.Count > 0)
        {
            using var pixels = renderer.ReadPixels();
            foreach (var file in Screen.TakeCaptures()) SavePng(pixels, file);
        }
        renderer.Present();
    }

    static void SavePng(SKBitmap pixels, string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var stream = File.Create(file);
            pixels.PeekPixels().Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 6));
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            EngineLog.Error($"Cannot write the capture {file}: {fault.Message}");
        }
    }

    /// <summary>Draws the stage and returns its pixels.</summary>
    public SKBitmap Capture()
    {
        Painter.Draw();
        var pixels = renderer.ReadPixels();
        renderer.Present();
        return pixels;
    }

    public void Resize(Vector2 size)
    {
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(window);
        SDL_PumpEvents();
    }

    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    public void SetPortrait(bool portrait)
    {
        if (this.portrait == portrait) return;
        this.portrait = portrait;
        if (begun) Turn();
    }

    void Turn()
    {
        var (width, height) = (SizeInPoints().X, SizeInPoints().Y);
        var longSide = MathF.Max(width, height);
        Resize(FitDesktop(Screen.Size * (longSide / Screen.LongSide)));
    }

    public void OpenInBrowser(Uri address) => Open(address);

    public void OpenFolder(string path) => Open(new UriBuilder { Scheme = Uri.UriSchemeFile, Host = "", Path = path }.Uri);

    public void Dispose()
    {
        // A window that could not be opened may lack any of them.
        Painter?.Dispose();
        renderer?.Dispose();
        if (window != null) SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>From any thread: brings the window to the front in the next frame, out of the dock if need be.</summary>
    public static void AskToComeForward()
    {
        var forward = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&forward);
    }

    /// <summary>
    /// Says why the app cannot run in a box of the system's own, over whatever window is open, and waits for its OK. On
    /// Linux the desktop's own dialog program shows it; without one, SDL draws the box with the display's core fonts,
    /// which hold no Chinese and would show it as stray Latin letters, so that box has the English alone.
    /// </summary>
    public static void ShowError(StartUpException fault)
    {
        var shown = OperatingSystem.IsLinux() && !HasDialogProgram ? fault.English : fault.Paragraphs;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, shown, null);
    }

    /// <summary>Whether the program that SDL asks to show a box on Linux, before it draws one of its own, is there.</summary>
    static bool HasDialogProgram => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, "zenity")));

    /// <summary>A signal ends the app as the close button does, so that a game can still save its run.</summary>
    static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>SDL hands the address to the system as one argument; no shell reads it.</summary>
    static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) EngineLog.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    static Vector2 FitDesktop(Vector2 wanted)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)) return wanted / 2;
        var room = new Vector2(desktop.w, desktop.h) * DesktopShare / wanted;
        return Vector2.Round(wanted * MathF.Min(1, MathF.Min(room.X, room.Y)));
    }

    /// <summary>What can wait until the first picture is up.</summary>
    void Dress()
    {
        EngineLog.Info(FirstPictureLine);
        Scenes.Preparer = Painter.Preparer;
        using var icon = Resources.Sprite(Icon)?.ToBitmap();
        if (icon == null) return;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    Vector2 PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Vector2(width, height);
    }

    Vector2 SizeInPoints()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Vector2(width, height);
    }

    Vector2 FromFraction(float x, float y) => new Camera(renderer.Size).ToWorld(new Vector2(x, y) * renderer.Size);

    Vector2 FromPoints(float x, float y) => FromFraction(x / SizeInPoints().X, y / SizeInPoints().Y);

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_USER:
                SDL_RestoreWindow(window);
                SDL_RaiseWindow(window);
                EngineLog.Info(ForwardLine);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Input.FeedFocusLoss();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.FeedMove(FromPoints(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedPress(FromPoints(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedRelease(FromPoints(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.FeedMove(FromFraction(e.tfinger.x, e.tfinger.y), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.FeedPress(FromFraction(e.tfinger.x, e.tfinger.y), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Input.FeedRelease(FromFraction(e.tfinger.x, e.tfinger.y), (long)e.tfinger.fingerID);
                break;
            // The flag, not a state of our own, since the system's control can also change it.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && e.key.key == SDL_Keycode.SDLK_F11:
                SDL_SetWindowFullscreen(window, !IsFullScreen);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && (uint)e.key.key is ' ' or (>= 'a' and <= 'z'):
                Input.FeedKey((char)e.key.key);
                break;
        }
    }
}
