namespace Orvix.Dev;

// A game's clock, watched frame by frame.
public sealed partial class TestApp
{
    /// <summary>
    /// Holds a countdown to its rule: from the frame in which it shows its length, what it times ends when it reaches 0,
    /// that many seconds later and a frame either way, and it never shows less than 0. <paramref name="clock"/> reads the
    /// shown time, as "mm:ss" or whole seconds, or null while none shows.
    /// </summary>
    public void WatchCountdown(string what, int seconds, Func<string?> clock, Func<bool> ended)
    {
        WaitUntil(() => Seconds(clock()) == seconds, $"the clock of {what} to show {seconds} s", seconds: 30);
        List<string> shown = [clock()!];
        var frames = 0;
        for (; !ended() && frames * FrameSeconds < seconds + 2; frames++)
        {
            Frame();
            if (clock() is { } now && now != shown[^1]) shown.Add(now);
        }
        var watched = frames * FrameSeconds;
        var fault = shown.FirstOrDefault(text => Seconds(text) is not >= 0) is { } below ? $"it showed \"{below}\""
            : !ended() ? $"it had not ended {watched:0.00} s after"
            : MathF.Abs(watched - seconds) > 1.5f * FrameSeconds ? $"it ended {watched:0.00} s after"
            : null;
        CheckFailedException.Unless(fault == null,
            $"A clock that reaches 0 ends {what} at that moment, {seconds} s after it showed {seconds}, and never shows less than 0: {fault}, in all {string.Join(", ", shown.Count <= 8 ? shown : [.. shown[..2], "…", .. shown[^5..]])}.");
    }

    static int? Seconds(string? shown)
    {
        if (shown == null) return null;
        var parts = shown.Split(':');
        if (!parts.All(part => int.TryParse(part, out _))) return null;
        var numbers = parts.Select(int.Parse).ToList();
        return numbers.Any(number => number < 0) ? -1 : numbers.Aggregate((minutes, rest) => minutes * 60 + rest);
    }
}
