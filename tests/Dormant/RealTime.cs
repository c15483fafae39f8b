namespace Orvix.Tests;

/// <summary>Files are read on other threads, so a test lets frames pass, in real time, until they are in.</summary>
static class RealTime
{
    public static void FramesUntil(TestApp app, Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"Waited in vain for {what}.");
            app.Frame();
            Thread.Sleep(1);
        }
        app.Frame();
    }
}
