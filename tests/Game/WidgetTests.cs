/*
 * Checks the progress bar, the countdown and stopwatch, the feedback animations and the sounds of
 * a score result. Each widget is placed on the bare app's stage and moved on by app.Wait, while
 * the sound test only reads what the result screen was given.
 */
namespace Orvix.Tests;

/// <summary>The progress bar, the timer and the feedback animations.</summary>
public sealed class WidgetTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_bar_adds_up_and_lights_the_fireworks_of_its_level()
    {
        var bar = Stage.Root.Add(Widgets.ProgressBar());
        bar.MossvikInit(maxValue: 10, tiIndex: 3, levelIndex: 1);
        // At level index 1 the first two fireworks are lit.
        Assert.Equal([true, true, false, false], bar.images_yanhua.Select(image => image.Node.Active));
        bar.QuildenInit(maxValue: 10, tiIndex: 4, levelIndex: 2);
        // Level index 2 must also put out the second firework, which the call before had lit.
        Assert.Equal([true, false, true, true], bar.images_yanhua.Select(image => image.Node.Active));
        // The two steps add up: 3 and 4 of 10 fill 0.7. Rounding hides the float error.
        Assert.Equal(("L2-4", 0.7), (bar.levelIndex.Value, Math.Round(bar.tiao.FillAmount, 4)));
    }

    /// <summary>
    /// From 2, the text is still 1 at 1.9 seconds; at 2 it turns 0 and the action runs. Without an
    /// action the text stops at 1. A negative start acts at once and keeps its number.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1.9f, "1", 0)]
    [InlineData(2, true, 2f, "0", 1)]
    [InlineData(2, false, 5f, "1", 0)]
    [InlineData(-1, true, 0f, "-1", 1)]
    public void The_countdown_shows_whole_seconds_and_then_acts(int from, bool hasAction, float after, string shown, int acted)
    {
        var (timer, calls) = (Stage.Root.Add(Widgets.Countdown()), 0);
        timer.PlayDaoJiShi(from, hasAction ? () => calls++ : null);
        app.Wait(after);
        Assert.Equal((shown, acted), (timer.text.Value, calls));
    }

    [Fact]
    public void The_stopwatch_goes_on_from_its_earlier_total()
    {
        var timer = Stage.Root.Add(Widgets.Countdown());
        foreach (var total in new[] { 2, 4 })
        {
            timer.PlayJiShiQi();
            app.Wait(2.5f);
            // Each run of 2.5 seconds adds 2 whole seconds, so the second gives 4, not 5. The 3
            // seconds after a stop do not count.
            Assert.Equal(total, timer.StopJiShiQi());
            app.Wait(3);
        }
    }

    [Fact]
    public void One_feedback_stops_another_at_once_and_a_piece_keeps_its_own_scale()
    {
        var piece = Stage.Root.Add(Ui.Image("common/heart").Scaled(0.5f).WithFeedback());
        piece.PlayBlinkAnimation();
        app.Wait(0.3f);
        piece.PlayScaleAnimation();
        app.Wait(0.15f);
        // Stopping the blink must restore full alpha, while the scale has already grown past the
        // piece's own 0.5.
        Assert.True(piece.Node is { Alpha: 1, Scale.X: > 0.6f });
        piece.PlayHideAnimation();
        app.Wait(1);
        Assert.Equal(Vector2.Zero, piece.Node.Scale);
        piece.PlayShowAnimation();
        app.Wait(1);
        // Showing returns to the piece's own scale, not to 1, although hiding took it to zero.
        Assert.Equal(new Vector2(0.5f), piece.Node.Scale);
    }

    [Fact]
    public void A_score_result_plays_a_games_own_voice_and_tune_and_else_the_shared_ones()
    {
        var dress = new Dress("Brimble", Palette.Sky, Character: "tessa");
        var (voice, tune) = (Resources.Sound("common/coin"), Resources.Sound("common/popup"));
        var own = ResultScreens.Score<ScoreGameoverView>(dress, countSprite: null, voice: voice, tune: tune);
        var shared = ResultScreens.Score<ScoreGameoverView>(dress, countSprite: null);
        // The game's own voice replaces the first clip of da_audio, and its tune the second of
        // bgms.
        Assert.Equal((voice, tune), (own.da_audio[0], own.bgms[1]));
        Assert.Equal((ResultScreens.Hooray, ResultScreens.BigTune), (shared.da_audio[0], shared.bgms[1]));
        Assert.Null(shared.removeCountText);
    }
}
