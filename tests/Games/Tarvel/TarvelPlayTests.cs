/*
 * Plays the runner game in a running app and checks its boards, hearts, traps, guide, timing and
 * stored scores. RunnerBot waits for a board, finds the odd picture and plays on, with a wrong tap
 * on each board listed in WrongOn, counted from the bot's first. Tests that need one exact moment
 * tap for themselves and then read the view through Game. The last group calls TarvelBoards and
 * TrapKind many times without an app, because their draws are random and the rules must hold in
 * each. Times are measured with the game's clock and allow a small margin.
 */
using Orvix.Dev.Tarvel;
using Orvix.Games.Tarvel;

namespace Orvix.Tests;

/// <summary>The runner game through the pointer: one answer a board, hearts and traps, the failure panel, the guide and the best score.</summary>
public class TarvelPlayTests
{
    [Theory]
    [InlineData(1, 10, 4)]
    [InlineData(3, 15, 4)]
    [InlineData(4, 15, 5)]
    public void A_run_starts_with_three_hearts_and_its_first_board_after_five_seconds(int level, int boards, int lanes)
    {
        using var app = TestApp.InGame("Tarvel", level);
        var started = Time.Now;
        new RunnerBot(app).WaitForBoard();
        // The margin of 0.6 seconds takes in the time the board needs to show after its five
        // seconds.
        Assert.InRange(Time.Now - started, 5, 5.6);
        Assert.Equal(lanes, RunnerBot.Pictures().Count);
        Assert.Contains($"1/{boards}", app.Texts());
        Assert.Equal(3, RunnerBot.Hearts());
    }

    /// <summary>
    /// Two taps in one frame both reach the board before either answer has played out; one frame apart the first has begun.
    /// Either way the frame stays round the first picture, and one answer counts.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_second_tap_on_a_board_answers_nothing_whichever_picture_it_hits(bool samePicture, bool sameFrame)
    {
        using var app = TestApp.InGame("Tarvel", 2);
        new RunnerBot(app).WaitForBoard();
        var pictures = RunnerBot.Pictures();
        var odd = RunnerBot.Odd(pictures).Node.WorldRect.Centre;
        // The other picture is chosen by its place, so it lies in a different lane from the odd
        // one.
        var second = samePicture ? odd : pictures.First(picture => picture.Node.WorldRect.Centre != odd).Node.WorldRect.Centre;
        Input.FeedPress(odd);
        Input.FeedRelease(odd);
        if (!sameFrame) app.Frame();
        Input.FeedPress(second);
        Input.FeedRelease(second);
        app.Frame(2);
        var frame = Assert.Single(TestApp.All<Image>(), image => image.Node.Name == "kuang");
        Assert.Equal(odd, frame.Node.WorldRect.Centre);
        app.Wait(RunnerBot.AnswerSeconds + 0.5f);
        // A second answer would show here: a right one would make 200 points, a wrong one would
        // cost a heart.
        Assert.True((Game().defen, Game().lifeCount) == (100, 3), $"two taps on a board left {Game().defen} points and {Game().lifeCount} hearts");
        new RunnerBot(app).WaitForBoard();
        Assert.Equal((1, 100, 3), (Game().tiIndex, Game().defen, RunnerBot.Hearts()));
    }

    [Fact]
    public void Three_wrong_taps_end_the_run_on_the_failure_panel_which_stores_nothing_and_plays_again()
    {
        using var app = TestApp.InGame("Tarvel", 1);
        // Kept so that the view of the new run can be told from the one that failed.
        var first = Game();
        var bot = new RunnerBot(app) { WrongOn = [0, 1, 2] };
        bot.Play();
        Assert.True(bot.Boards == 3 && bot.HeartsLeft == 0, $"the run failed after {bot.Boards} wrong taps with {bot.HeartsLeft} hearts left");
        Assert.NotNull(app.Reachable("Button"));
        Assert.NotNull(app.Reachable("btn_back"));
        Assert.False(app.Shows<TarvelGameoverView>());
        var record = Game().userData.GetUserLevelData(1)!;
        // The failed view has a score of 2, yet the record must keep its starting values: best
        // score 0, no coin, one question unlocked.
        Assert.Equal((0, 0, 1), (record.highestScore, record.coin, record.unlockTimuCount));
        Assert.Equal(2, Game().score);

        app.Tap("Button");
        app.WaitUntil(() => Game() != first && Game().IsAlive, "a new run");
        new RunnerBot(app).WaitForBoard();
        Assert.Equal((0, 3, 0), (Game().tiIndex, RunnerBot.Hearts(), Game().defen));
    }

    [Fact]
    public void A_trap_comes_only_in_the_runners_lane_and_the_next_board_after_the_items_effect()
    {
        using var app = TestApp.InGame("Tarvel", 4);
        new RunnerBot(app).WaitForBoard();
        var pictures = RunnerBot.Pictures();
        var wrong = pictures.First(picture => picture != RunnerBot.Odd(pictures)).Node.WorldRect.Centre;
        app.TapAt(wrong);
        var tapped = Time.Now;
        app.WaitUntil(() => TestApp.All<TarvelDaoJu>().Any(), "a trap");
        var trap = Assert.Single(TestApp.All<TarvelDaoJu>());
        // The trap has to stand in the tapped lane; two units are allowed for placing.
        Assert.Equal(wrong.X, trap.Node.WorldPosition.X, tolerance: 2);
        // The effect exists once the item has hit, and its length is part of the time until the
        // next board, so it is read now.
        app.WaitUntil(() => trap.effect != null, "the item to hit");
        var effect = trap.effect!.Duration;
        Assert.True(effect > 0.2f);
        Assert.Equal(2, RunnerBot.Hearts());
        app.WaitUntil(() => RunnerBot.Pictures().Count > 0, "the next board");
        // The steps add up to 4.3 seconds plus the effect's length: the first six make 3, the
        // effect counts without its first 0.2, and 1.5 follow. An effect of 1 second puts the next
        // board 5.3 seconds after the tap.
        var expected = 0.5 + 0.5 + 0.3 + 0.3 + 1 + 0.4 + (effect - 0.2) + 1.5;
        Assert.InRange(Time.Now - tapped, expected - 0.1, expected + 0.15);
        Assert.Empty(TestApp.All<TarvelDaoJu>());
    }

    [Fact]
    public void After_a_right_tap_the_runner_sprints_and_the_next_board_drops_five_point_eight_seconds_later()
    {
        using var app = TestApp.InGame("Tarvel", 1);
        new RunnerBot(app).WaitForBoard();
        var odd = RunnerBot.Odd(RunnerBot.Pictures()).Node.WorldRect.Centre;
        app.TapAt(odd);
        var tapped = Time.Now;
        // By now the runner has reached the tapped lane and is sprinting at speed 1.5, and the
        // praise is on screen.
        app.Wait(1.5f);
        var runner = Game().tulko!;
        Assert.Equal(1.5f, runner.animator.Speed);
        Assert.Equal(odd.X, runner.Node.WorldRect.Centre.X, tolerance: 2);
        // The praise call comes with its own words on screen, which are gone before the next board.
        var call = Path.GetFileNameWithoutExtension(Game().zhengquefankui.Clip!.File);
        // The digit that ends the clip's file name chooses the words, counted from 1: a clip
        // ending in 2 goes with PraiseWords[1]. No other praise may show beside it.
        Assert.Equal([TarvelGameView.PraiseWords[call[^1] - '1']], app.Texts().Where(TarvelGameView.PraiseWords.Contains));
        app.WaitUntil(() => RunnerBot.Pictures().Count > 0, "the next board");
        Assert.InRange(Time.Now - tapped, 5.8 - 0.1, 5.8 + 0.15);
        Assert.Equal(0.5f, runner.animator.Speed);
        Assert.DoesNotContain(app.Texts(), TarvelGameView.PraiseWords.Contains);
    }

    /// <summary>No heart can come back on the last board, so a wrong last answer ends the run with two hearts and no bonus.</summary>
    [Fact]
    public void A_wrong_last_answer_completes_the_run_without_the_gate_or_the_bonus()
    {
        using var app = TestApp.InGame("Tarvel", 1);
        new RunnerBot(app).Play(stopAfter: 9);
        Assert.Equal(3, RunnerBot.Hearts());
        // A new bot counts its boards from 0 again, so WrongOn 0 here is the run's tenth and last
        // board.
        new RunnerBot(app) { WrongOn = [0] }.Play();
        app.WaitFor<TarvelGameoverView>();
        Assert.True(app.Texts().Contains("900"), $"a run of nine right answers and a wrong last one shows [{string.Join(' ', app.Texts())}], not 900 points");
        Assert.Contains("+3", app.Texts());
        // men is the gate, which a run ended by a wrong answer does not reach.
        Assert.Null(Game().men);
        Assert.Equal(900, Game().userData.GetHighestScore(1));
    }

    /// <summary>
    /// With the draw made sure, a right answer gives back a lost heart on every board but the last. A heart lost on the
    /// first board comes back on the second and the run earns the bonus; one lost on the last board but one cannot come
    /// back, and the run ends through the gate with two hearts and no bonus.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 1900)]
    [InlineData(13, 0, 2, 1400)]
    public void A_lost_heart_comes_back_after_a_right_answer_but_not_on_the_last_board_and_never_past_three(int wrongOn, int heartItems, int heartsLeft, int score)
    {
        using var app = TestApp.InGame("Tarvel", 2);
        // An entry of 1 marks a board that can give a heart back. Two are drawn for a run, and
        // filling the array before the first board takes chance out of the test.
        Assert.Equal(2, Game().lifeIndex.Count(entry => entry == 1));
        Array.Fill(Game().lifeIndex, 1);
        // One bot plays the whole run, so WrongOn counts the run's own boards: 13 is the
        // fourteenth of fifteen. Both rows have fourteen right answers for 1400 points, and the
        // run that ends with three hearts gets 500 more.
        var bot = new RunnerBot(app) { WrongOn = [wrongOn] };
        List<int> hearts = [];
        var flown = 0;
        for (var board = 0; board < 15; board++)
        {
            bot.WaitForBoard();
            hearts.Add(RunnerBot.Hearts());
            bot.Play(stopAfter: 1);
            // Long enough after the answer for a returning heart to be on stage, where it is
            // counted as an item of type Xue. The longer time until the next board leaves no item
            // to be counted twice.
            app.Wait(1.5f);
            flown += TestApp.All<TarvelDaoJu>().Count(item => item.daoJuType == DaoJuType.Xue);
        }
        app.WaitFor<TarvelGameoverView>(seconds: 10);
        // With a single wrong answer the count may only be 2 or 3; a heart given at full strength
        // would show as 4.
        Assert.All(hearts, count => Assert.InRange(count, 2, 3));
        Assert.True(heartItems == flown, $"a heart lost on board {wrongOn + 1} came back {flown} times, not {heartItems}");
        Assert.True((heartsLeft, score) == (RunnerBot.Hearts(), Game().score),
            $"the run ended with {RunnerBot.Hearts()} hearts and {Game().score} points, not {heartsLeft} and {score}");
        Assert.NotNull(Game().men);
    }

    [Fact]
    public void The_guide_points_at_the_right_picture_a_tap_through_the_hand_answers_it_and_the_guide_goes()
    {
        using var app = TestApp.InGame("Tarvel", 1);
        new RunnerBot(app).WaitForBoard();
        Assert.Contains(TarvelGameView.xinshouText1, app.Texts());
        // Other hands may use the same rig, so the one that counts must also sit below the guide.
        var hand = Assert.Single(TestApp.All<RigView>(), rig => rig.Node.Above<TarvXinShouZhiYin>() != null && rig.Rig == Resources.Rig("common/hand"));
        var odd = RunnerBot.Odd(RunnerBot.Pictures());
        // The hand need not be on the picture itself, so it is tested against the larger place two
        // nodes above it.
        var oddPlace = odd.Node.Parent!.Parent!.WorldRect;
        Assert.True(oddPlace.Contains(hand.Node.WorldPosition),
            $"The guide's hand must point at the odd picture out, at {oddPlace.Centre}; it points at {hand.Node.WorldPosition}.");
        // The tap goes to the hand's position, not the picture's, so a hand that caught the press
        // would leave the board unanswered.
        app.TapAt(hand.Node.WorldPosition);
        app.Frame();
        Assert.True(!TestApp.All<TarvXinShouZhiYin>().Any(), "A tap through the guide's hand must end the guide; it still shows.");
        app.Wait(1.5f);
        Assert.True((Game().defen, Game().lifeCount) == (100, 3),
            $"A tap through the guide's hand answers the board: 100 points and 3 hearts; it left {Game().defen} points and {Game().lifeCount} hearts.");

        // The guide comes on a run's first board only, though no level has a best score yet.
        new RunnerBot(app).WaitForBoard();
        Assert.Equal(1, Game().tiIndex);
        Assert.True(!TestApp.All<TarvXinShouZhiYin>().Any() && !app.Texts().Contains(TarvelGameView.xinshouText1),
            "The guide comes on a run's first board only; it shows again on the second.");
    }

    /// <summary>Level 3's things are wide or tall, and the frame round a tapped one takes its shape: the other would cut it.</summary>
    [Fact]
    public void On_level_three_the_frame_round_a_tapped_picture_is_the_wide_or_the_tall_one_that_holds_it()
    {
        using var app = TestApp.InGame("Tarvel", 3);
        var bot = new RunnerBot(app);
        // True stands for a picture wider than it is tall. Boards are drawn at random, so the loop
        // goes on until it has met both shapes; it taps the odd picture each time and loses no
        // heart.
        HashSet<bool> shapes = [];
        while (shapes.Count < 2)
        {
            bot.WaitForBoard();
            var odd = RunnerBot.Odd(RunnerBot.Pictures());
            app.TapAt(odd.Node.WorldRect.Centre);
            app.Frame();
            var frame = Assert.Single(TestApp.All<Image>(), image => image.Node.Name == "kuang").Node.WorldRect;
            var picture = odd.Node.WorldRect;
            // With two opposite corners inside the frame, the whole picture is inside.
            Assert.True(frame.Contains(picture.Min) && frame.Contains(picture.Max), $"a frame of {frame.Size} round a picture of {picture.Size}");
            shapes.Add(picture.Width > picture.Height);
            // Without this wait the next pass could take the board just answered for a new one.
            app.WaitUntil(() => RunnerBot.Pictures().Count == 0, "the board to rise");
        }
    }

    [Fact]
    public void A_finished_run_raises_the_best_score_on_its_card_and_ends_the_guide_for_every_level_but_the_third()
    {
        using var app = TestApp.InGame("Tarvel", 1);
        new RunnerBot(app).Play();
        app.WaitFor<TarvelGameoverView>();
        // Ten right answers give 1000 points, and a run with three hearts left adds the bonus of
        // 500.
        Assert.Contains("1500", app.Texts());
        app.Tap("home");
        app.WaitFor<TarvelSelectView>();
        Assert.Equal("1500", Card(1).progressText.Plain);
        Assert.Equal("0", Card(2).progressText.Plain);

        // A worse run leaves the best score as it was.
        app.PlayLevel(1);
        new RunnerBot(app) { WrongOn = [0, 1] }.Play();
        app.WaitFor<TarvelGameoverView>();
        app.Tap("home");
        Assert.True(Card(1).progressText.Plain == "1500", $"A worse run must leave the best score, 1500, on its card; it shows {Card(1).progressText.Plain}.");

        // Level 3 comes last and is the one that must still show its guide. Hand and words are
        // compared as a pair, so one without the other fails as well.
        foreach (var (level, guide) in new[] { (2, false), (4, false), (3, true) })
        {
            app.PlayLevel(level);
            new RunnerBot(app).WaitForBoard();
            var shown = (Hand: TestApp.All<TarvXinShouZhiYin>().Any(), Text: app.Texts().Contains(TarvelGameView.xinshouText2));
            Assert.True(shown == (guide, guide),
                $"After a finished run of level 1 the guide must show on level 3 alone, with its hand and its words; on level {level} " +
                $"the hand {(shown.Hand ? "shows" : "does not show")} and the words {(shown.Text ? "show" : "do not")}.");
            app.Tap("btn_back");
            app.WaitFor<TarvelSelectView>();
        }
    }

    /// <summary>
    /// A positive value is the number of seconds to wait after entering, here before the first
    /// board. The negative one is only a sign to lose a heart first and leave while the trap is
    /// under way.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_back_button_leaves_at_once_during_the_start_or_a_trap(float when)
    {
        using var app = TestApp.InGame("Tarvel", 2);
        if (when > 0) app.Wait(when);
        else
        {
            new RunnerBot(app).WaitForBoard();
            var pictures = RunnerBot.Pictures();
            app.TapAt(pictures.First(picture => picture != RunnerBot.Odd(pictures)).Node.WorldRect.Centre);
            app.WaitUntil(() => TestApp.All<TarvelDaoJu>().Any(), "a trap");
            app.Wait(1.5f);
        }
        app.Tap("btn_back");
        app.WaitFor<TarvelSelectView>(seconds: 1);
        // Steps of the run that were still pending at the tap get time to happen, and none may
        // bring the game view back.
        app.Wait(8);
        Assert.Empty(TestApp.All<TarvelGameView>());
    }

    /// <summary>Over many runs every picture of level 1 is the odd one at times: either of a pair can be.</summary>
    [Fact]
    public void Level_one_draws_ten_boards_of_different_pairs_with_one_variant_once_and_the_other_three_times()
    {
        // Gathers each picture that was the odd one in any run. Thirty names are expected in the
        // end, so ten boards a run need many runs to reach them.
        HashSet<string> wereRight = [];
        for (var run = 0; run < 40; run++)
        {
            var boards = TarvelBoards.Level1(10);
            Assert.Equal(10, boards.Count);
            Assert.Equal(10, boards.Select(board => board.Right[..2]).Distinct().Count());
            foreach (var (names, right) in boards)
            {
                Assert.Equal(4, names.Length);
                Assert.Single(names, right);
                // A name is a pair's two characters and a variant digit. If the right one ends in
                // 1, the same pair ending in 2 must stand there three times, and the other way
                // round.
                Assert.Equal(3, names.Count(name => name == right[..2] + (right[2] == '1' ? '2' : '1')));
                wereRight.Add(right);
            }
        }
        Assert.Equal(30, wereRight.Count);
    }

    /// <summary>
    /// A run of level 2 or 4 takes fifteen different groups of the twenty-one, each whole and in an order of its own, so
    /// that the odd one, first in its group, turns up in every lane.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Levels_two_and_four_draw_fifteen_different_groups_each_shuffled(int size)
    {
        // Pictures are numbered in a row, so a group can be read from its smallest number: with
        // size 4, group 2 is 8 to 11, and 8 / 4 gives 2.
        var pictures = Enumerable.Range(0, 21 * size).ToList();
        HashSet<int> oddLanes = [];
        for (var run = 0; run < 20; run++)
        {
            var boards = TarvelBoards.Groups(pictures, size, 21, 15);
            Assert.Equal(15, boards.Count);
            Assert.Equal(15, boards.Select(board => board.Min() / size).Distinct().Count());
            foreach (var board in boards)
            {
                // Sorted, a board must be an unbroken row of numbers, and its smallest a multiple
                // of the size; together these rule out a board mixed from two groups.
                Assert.Equal(Enumerable.Range(board.Min(), size), board.Order());
                Assert.Equal(0, board.Min() % size);
                // The group's smallest number is the odd picture, so its index is its lane. Over
                // 20 runs each lane must have come up.
                oddLanes.Add(board.IndexOf(board.Min()));
            }
        }
        Assert.Equal(size, oddLanes.Count);
    }

    [Fact]
    public void Level_three_plays_each_type_once_and_then_five_again_with_the_first_variant_odd_against_a_new_repeat()
    {
        for (var run = 0; run < 20; run++)
        {
            var boards = TarvelBoards.Level3();
            Assert.Equal(15, boards.Count);
            var first = boards.Take(10).ToList();
            // A name is a type character followed by a variant character, and the first ten boards
            // use ten different types.
            Assert.Equal(10, first.Select(board => board.Right[0]).Distinct().Count());
            // The variant other than "1" that each type showed in the first ten boards.
            var kept = first.ToDictionary(board => board.Right[0], board => board.Names.Select(name => name[1]).First(variant => variant != '1'));
            foreach (var (names, right) in boards)
            {
                Assert.Single(names, right);
                var repeated = names.First(name => name != right);
                Assert.Equal(3, names.Count(name => name == repeated));
                Assert.Equal(right[0], repeated[0]);
                // Variant 1 takes part in each board, as the odd picture or as the repeated one.
                Assert.True(right[1] == '1' || repeated[1] == '1');
            }
            foreach (var (names, right) in boards.Skip(10))
            {
                Assert.Equal('1', right[1]);
                // A type that comes back must repeat a variant it has not shown: if it first
                // paired 1 with 3, the later board has 1 as the odd one and three of a variant
                // other than 3.
                Assert.NotEqual(kept[right[0]], names.First(name => name != right)[1]);
            }
            Assert.Equal(5, boards.Skip(10).Select(board => board.Right[0]).Distinct().Count());
        }
    }

    /// <summary>The first and the last lane of each track are its edges; every lane between is inner.</summary>
    [Theory]
    [InlineData(4, new[] { 0, 3 })]
    [InlineData(5, new[] { 0, 4 })]
    public void A_trap_on_an_outer_lane_never_throws_the_banana_and_on_an_inner_lane_any_of_the_four(int lanes, int[] outerLanes)
    {
        for (var lane = 0; lane < lanes; lane++)
        {
            // Each draw gets a fresh random sequence. On an inner lane 300 draws over four kinds
            // average 75 each, and 45 to 105 leaves room for chance; on an outer lane exactly
            // three kinds may appear, and each must.
            var kinds = Enumerable.Range(0, 300).Select(_ => TarvelGameView.TrapKind(TarvelBoards.GetRandomSequence2(4, 4), lane, lanes)).ToList();
            if (outerLanes.Contains(lane)) Assert.Equal([DaoJuType.PaoPao, DaoJuType.BingDong, DaoJuType.MoZhi], kinds.Distinct().Order());
            else Assert.All(Enum.GetValues<DaoJuType>().Take(4), kind => Assert.InRange(kinds.Count(drawn => drawn == kind), 45, 105));
        }
    }

    [Fact]
    public void A_question_is_one_empty_round_a_row_and_a_new_progress_has_no_best_scores()
    {
        using var app = TestApp.InSelect("Tarvel");
        var model = app.WaitFor<TarvelSelectView>().model as TarvelModel;
        // The rows are blank, so what is checked is that three of them make three rounds and that
        // nothing else is filled in.
        var data = new TarvelLevelInfo().InitLevelAnswer(model!, [new(), new(), new()])!;
        Assert.Equal(3, data.datas.Count);
        Assert.All(data.datas, round => Assert.Empty(round.titleDatas));
        // No finding belongs to this question, which is written as -1.
        Assert.Equal(-1, data.newFindingsIndex);
        Assert.All([1, 2, 3, 4], level => Assert.Equal(0, model!.GetHighestScore(level)));
        Assert.Empty(((TarvelUserData)model!.userData).hasShowNewFindings);
    }

    /// <summary>
    /// Takes the last match, because Single would throw if the views of an old and a new run were
    /// found together. It throws when no run is on stage.
    /// </summary>
    static TarvelGameView Game() => TestApp.All<TarvelGameView>().Last();

    /// <summary>
    /// Goes by the level a card holds and not by its place, and works only while the select page is
    /// on stage.
    /// </summary>
    static LevelItem Card(int level) => TestApp.All<LevelItem>().Single(card => card.levelInfo.level == level);
}
