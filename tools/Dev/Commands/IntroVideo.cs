/*
 * Records a game's demo as a silent animated picture and a separate sound track, both of the same
 * length. Film opens the app with this object as its viewer, prepares the scene unfilmed, then
 * adds the hand, from which moment Frame counts and captures. Once the demo has ended, the
 * recorder writes the same stretch of sound, and two outside programs encode the results into the
 * pack's videos folder.
 */
using System.Diagnostics;
using Orvix.Desktop;

namespace Orvix.Dev;

/// <summary>Films a game's intro video: the bot's real play, with a hand where its pointer is.</summary>
sealed class IntroVideo(Window window, string folder) : Viewer
{
    const float Shortest = 10;
    const float Longest = 15;

    /// <summary>Every third frame is filmed, which makes 20 a second.</summary>
    const int FrameStride = 3;

    static readonly Vector2 Size = new(960, 540);

    readonly TrackRecorder recorder = new();
    readonly List<string> frames = [];
    /// <summary>
    /// Null until the scene is prepared; setting it is what starts the filming and the count of
    /// seconds.
    /// </summary>
    RigView? hand;
    int frame;

    public override IAudioOutput Audio => recorder;
    public override bool IsLeisurely => hand != null;

    float Seconds => frame * TestApp.FrameSeconds;

    public static void Film(GameKit game)
    {
        var work = Directory.CreateTempSubdirectory("orvix-");
        using var window = new Window(Size);
        window.Painter.AlwaysExact = true;
        var video = new IntroVideo(window, work.FullName);
        using (var app = game.OpenDemo(new TestOptions { Viewer = video }))
        {
            game.PrepareDemo(app);
            video.hand = Stage.Root.Add(Widgets.Hand(idle: null).Lifted(int.MaxValue / 2).LivelyWhilePaused());
            app.MoveTo(new Vector2(500, -300));
            app.Wait(0.8f);
            game.Demo(app);
            app.MoveTo(new Vector2(620, -300), 0.6f);
            // Pads the film to just over the shortest length, or else adds up to two seconds of
            // rest. A demo at 6 s waits 4.1, one at 12 s waits 2, and one at 14 s waits 0.9 to
            // stay under 15.
            app.Wait(MathF.Max(Shortest - video.Seconds + 0.1f, MathF.Min(2, Longest - video.Seconds - 0.1f)));
            CheckFailedException.Unless(video.Seconds <= Longest, $"The demo takes {video.Seconds:F1} s; {Longest} s is the most.");
            // The sound is counted back from now by the filmed length, so it begins where the
            // pictures do.
            video.recorder.Write(Path.Combine(work.FullName, "track.wav"), Time.RealNow - video.Seconds, video.Seconds);
        }
        var target = Path.Combine(Directory.CreateDirectory(Path.Combine(TestApp.ContentFolder, game.Pack, "videos")).FullName, game.Title);
        var milliseconds = $"{FrameStride * TestApp.FrameSeconds * 1000:F0}";
        // The duration applies to the pictures named after it, so it has to stand before the
        // frames.
        Run("img2webp", ["-kmin", "29", "-kmax", "30", "-lossy", "-q", "60", "-d", milliseconds, .. video.frames, "-o", target + ".webp"]);
        // A fixed serial replaces the random one that oggenc would choose, so equal sound gives an
        // equal file.
        Run("oggenc", ["--quiet", "--serial", "1", "-q", "2", Path.Combine(work.FullName, "track.wav"), "-o", target + ".ogg"]);
        work.Delete(recursive: true);
        Console.WriteLine($"{game.Title}: filmed {video.Seconds:F1} s");
    }

    public override void Frame(Action step)
    {
        step();
        if (hand == null) return;
        hand.Node.WorldPosition = Input.Position;
        if (Input.WasPressed) hand.Play("press");
        if (Input.WasReleased) hand.Play("release");
        // The counter rises on unfilmed frames too, as Seconds relies on it; frames 0, 3, 6 and so
        // on are captured.
        if (frame++ % FrameStride != 0) return;
        // The list keeps the order of the film, which sorting the names would not: 10.png comes
        // before 2.png.
        frames.Add(Path.Combine(folder, $"{frames.Count}.png"));
        using var pixels = window.Capture();
        ShotsCommand.Save(pixels, frames[^1]);
    }

    static void Run(string program, string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        CheckFailedException.Unless(process.ExitCode == 0, $"{program} failed.");
    }
}
