namespace Orvix.Dev;

/// <summary><c>./dev play</c>: a bot plays everything, without a window, and what it hears must not clip.</summary>
static class PlayCommand
{
    public static void Run(DevKit kit, int seed)
    {
        var recorder = new TrackRecorder();
        kit.Play(new TestOptions { Seed = seed, Viewer = new Listening(recorder) }, Console.Out);
        recorder.CheckMix(kit.Title);
        Console.WriteLine($"{kit.Title}: played through (seed {seed})");
    }
}
