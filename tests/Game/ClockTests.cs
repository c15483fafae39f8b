/*
 * Runs one shared check over the timed moments of several games and the rest page. Each entry of
 * the table knows how to bring an app to its moment, how many seconds the clock has, how to read
 * it and how to tell that the time is over. The test picks an entry by name, starts its app and
 * hands the rest to WatchCountdown.
 */
using Orvix.Dev.Kestov;
using Orvix.Games.Kestov;
using Orvix.Games.Pimsel;
using Orvix.Games.Quilden;
using Orvix.Games.Vandrel;

namespace Orvix.Tests;

/// <summary>The clock of every timed game: at 0 it ends what it times, then and there, and it never shows less.</summary>
public class ClockTests
{
    /// <summary>A timed moment of a game: how to reach it, how long its clock runs, what the clock shows and what ends.</summary>
    sealed record Clock(string What, Func<TestApp> Start, int Seconds, Func<string?> Shown, Func<TestApp, Func<bool>> Ended);

    /// <summary>
    /// Keyed by description because attribute arguments must be constants: the theory passes the
    /// name and finds the functions here. A new entry needs an InlineData line with the same text,
    /// or it is not run. Shown gives null while its clock is not on view.
    /// </summary>
    static readonly Dictionary<string, Clock> Clocks = new Clock[]
    {
        new("the claw game's question", () => WendralPlayTests.Start(2, [new(2, 0, "potb")], seconds: 3), 3,
            () => WendralPlayTests.Game is { daojishi.Active: true } game ? $"{game.minuteText.Value}:{game.secondText.Value}" : null,
            _ => () => WendralPlayTests.Game.isGameover),
        new("the balloon battle with a bomb", () => VandrelPlayTests.Start("[2,3]", hits: 1, MonsterKind.Bomb, settle: 0), 30,
            () => TestApp.All<VandrelGameView>().Single() is { timePlate.Active: true } game ? game.timeText.Plain : null,
            app => () => VandrelPlayTests.Game(app).IsOver),
        new("a mole target", () => KestovPlayTests.Start(KestovPlayTests.Level(1, targets: 1, options: 2, timu: 2), limit: 3), 3,
            KestovScreen.Countdown, _ => Sinking()),
        new("the ice-cream order's memorising", () => TestApp.InGame("Pimsel", level: 3), 7,
            () => TestApp.All<IceCreamMiddle>().SingleOrDefault()?.jiShiQi?.text.Plain,
            _ => () => TestApp.All<IceCreamMiddle>().Single().isMemorised),
        new("the bee's memorising", () => QuildenPlayTests.Start(QuildenPlayTests.Round(), level: 2), 6,
            () => TestApp.All<QuildenGameView>().LastOrDefault() is { daojishi.Active: true } game ? game.daojishi_text.Plain : null,
            app => () => !QuildenPlayTests.Game(app).daojishi.Active),
        new("a rest", Resting, 300,
            () => Stage.Root.Below<RestUIView>()!.curBinder is { parent.Active: true } rest ? $"{rest.minuteText.Value}:{rest.secondText.Value}" : null,
            app => () => !app.Shows<RestUIView>()),
    }.ToDictionary(clock => clock.What);

    [Theory]
    [InlineData("the claw game's question")]
    [InlineData("the balloon battle with a bomb")]
    [InlineData("a mole target")]
    [InlineData("the ice-cream order's memorising")]
    [InlineData("the bee's memorising")]
    [InlineData("a rest")]
    public void A_clock_that_reaches_0_ends_its_time_then_and_never_shows_less(string what)
    {
        var clock = Clocks[what];
        using var app = clock.Start();
        // Ended is called only now, with the app running, and returns the question to be asked
        // repeatedly. For the moles this also gives each run a fresh memory of heights.
        app.WatchCountdown(clock.What, clock.Seconds, clock.Shown, clock.Ended(app));
    }

    static TestApp Resting()
    {
        var app = TestApp.InMenu();
        app.BeginRest();
        return app;
    }

    /// <summary>Whether a mole that stood still out of its hole has begun to sink.</summary>
    static Func<bool> Sinking()
    {
        // Holds each mole's height at the last look and whether that equalled the height before
        // it, so the answer depends on being asked again and again.
        Dictionary<DiShu, (float Height, bool Still)> seen = [];
        return () => TestApp.All<DiShu>().Where(KestovScreen.IsUp).ToList().Any(mole =>
        {
            var now = mole.dishu_Rect.Position.Y;
            // A mole not seen before gets NaN, which equals nothing, so its first look never
            // counts as standing still.
            var (before, still) = seen.GetValueOrDefault(mole, (float.NaN, false));
            seen[mole] = (now, now == before);
            // Takes three looks: heights 5, 5, 4 give true at the third, because the second found
            // it still. A mole that is rising, as in 3, 4, 5, or one that drops without having
            // stood still, as in 4, 5, 4, gives false.
            return still && now < before;
        });
    }
}
