namespace Orvix.Dev;

/// <summary><c>./dev play</c>: a bot plays everything, without a window.</summary>
static class PlayCommand
{
    public static void Run(DevKit kit, int seed)
    {
        kit.Play(new TestOptions { Seed = seed }, Console.Out);
        Console.WriteLine($"{kit.Title}: played through (seed {seed})");
    }
}
