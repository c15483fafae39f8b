namespace Orvix.Dev;

/// <summary>
/// What the bench and the tests call the idle frames of a scene: the frames that follow a second in which it has been left
/// untouched. The figure is the median of what they allocate, since a game may still do a thing or two meanwhile, as a
/// clock that shows a new second does.
/// </summary>
public static class IdleFrames
{
    public const float SettleSeconds = 1;
    public const int Count = 121;

    /// <summary>Leaves the scene untouched and returns the figure, from the bytes of every frame so far.</summary>
    /// <param name="allocated">What each frame allocated, in order, as a viewer counts it.</param>
    public static long Measure(TestApp app, Func<IEnumerable<long>> allocated)
    {
        app.Wait(SettleSeconds);
        app.Frame(Count);
        return allocated().TakeLast(Count).Order().ElementAt(Count / 2);
    }
}
