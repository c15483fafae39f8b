/*
 * Plays the puzzle through a BrimbleBot for checks, pictures and a demo, and writes the tables and
 * art that the puzzle ships with. The playing methods lean on PlayUntil, which steps the bot under
 * an aim until a condition holds. Play compares the bot's own count of score, lines and gold with
 * the screen after each run, and with the save once a level is done. PrepareDemo has to come
 * before Demo, which plans afresh on the board it finds.
 */
using Orvix.Games.Brimble;
using static Orvix.Dev.Brimble.Planner;

namespace Orvix.Dev.Brimble;

/// <summary>The shape-fitting puzzle's bot and generator. A run is endless, so the bot plays well for a while and then gives up.</summary>
public sealed class BrimbleKit() : GameKit("Brimble")
{
    /// <summary>
    /// MostDrops is held against the bot's own count, so successive PlayUntil calls on one bot draw
    /// on the same allowance.
    /// </summary>
    const int MostRuns = 20, MostDrops = 300;

    /// <summary>The drops of a short run before the bot gives up, and those after which a long one is left and resumed.</summary>
    const int FewDrops = 10;

    public override Prediction PlayTimu(TestApp app)
    {
        var bot = new BrimbleBot(app);
        PlayUntil(bot, Aim.Tidy, () => bot.Drops >= FewDrops);
        // Comes before the score is read, so that the prediction includes whatever ending the run
        // adds.
        bot.Finish();
        return new Prediction(bot.Score, $"{bot.Drops} drops, {bot.Lines} lines");
    }

    /// <summary>Plays each level until it has seen a gift and an unlock, and at least twice, so that all kinds of gold are paid.</summary>
    public override void Play(TestOptions options, TextWriter report)
    {
        using var app = TestApp.InMenu(options);
        app.SwitchRestsOff();
        app.EnterGame(Title);
        foreach (var info in GoldRules.All)
        {
            app.PlayLevel(info.Level);
            // A best of 0 tells GoldFor that this is a first run, which pays the full worth of its
            // score; later runs pay ReJinbiCount plus only what they are worth beyond the best.
            var (best, gold, gifts, unlocks) = (0, 0, 0, 0);
            for (var run = 1; run <= 2 || gifts == 0 || unlocks == 0; run++)
            {
                // Checked as a run begins, so it fails on entering run 21, when 20 runs have not
                // brought both a gift and an unlock.
                CheckFailedException.Unless(run <= MostRuns, $"{MostRuns} runs brought {gifts} gifts and {unlocks} unlocks.");
                if (run > 1) app.Tap("again");
                var bot = PlayRun(app, closesWindow: run == 2, wantsGift: gifts == 0);
                // The tuple is evaluated from left to right: Finish must end the run before Score
                // is read, and best must still be that of the earlier runs.
                var (result, due) = (bot.Finish(), info.GoldFor(bot.Score, best));
                var card = Judge(app, new Prediction(bot.Score, "") { Stars = null });
                var shown = (result.removeCountText!.Value, result.jinbiText.Value);
                CheckFailedException.Unless(shown == ($"{bot.Lines}", $"+{due}"), $"{shown} is shown for {bot.Lines} lines, {due} gold.");
                (best, gold, gifts, unlocks) = (Math.Max(best, bot.Score), gold + due, gifts + bot.Gifts, unlocks + bot.Unlocks);
                report.WriteLine($"{Title} L{info.Level} run {run}: score {card.Score} (predicted {bot.Score}), {due} gold; "
                    + $"tried: {(bot.Tried.Count == 0 ? "nothing" : string.Join(", ", bot.Tried))}; "
                    + $"{bot.Drops} drops, {bot.Turns} turns, {bot.Lines} lines, {bot.Gifts} gifts, {bot.Unlocks} unlocks");
                app.Wait(0.4f);
            }
            app.Tap("home");
            var saved = Json.Read<BrimbleUserData>(File.ReadAllText(app.DataPath("Brimble.data")))!.GetUserLevelData(info.Level)!;
            // The save adds up the gold of the level's runs, so it is held against the sum and not
            // against the last payment.
            CheckFailedException.Unless(saved.timuDatas[0].jinbi == gold && saved.highestScore >= best, "The save lacks gold or the best.");
        }
        app.ExitGame();
    }

    public override void Tour(TestOptions options)
    {
        using var app = TestApp.InMenu(options);
        app.SwitchRestsOff();
        app.EnterGame(Title);
        var screen = new BrimbleScreen(app);
        foreach (var info in app.WaitFor<SelectView>().model.levelInfos)
        {
            app.PlayLevel(info.level);
            var bot = new BrimbleBot(app);
            PlayUntil(bot, Aim.Tidy, () => bot.Unlocks >= info.level);
            // The board of level 1 has 36 cells and that of level 2 has 64, so beyond the first
            // level more than 30 cells with something in them stand in for the gift.
            PlayUntil(bot, Aim.Gift, () => info.level == 1 ? bot.Gifts > 0 : bot.Board.Cells.Count(cell => cell != 0) > 30);
            if (bot.Plan(Aim.Tidy) is [var move, ..])
            {
                screen.Turn(move.Slot, move.Taps);
                app.Press(screen.Tray(move.Slot));
                // Stops 0.35 of a cell off the planned centre in both directions, with the finger
                // still down, so that the picture shows a piece in mid-drag.
                app.MoveTo(screen.At(move.Centre + new Vector2(0.35f)), 0.2f);
                app.Shot($"level-{info.level}");
                // Let go over its tray and not over the board, so that the planned move is not
                // played.
                app.MoveTo(screen.Tray(move.Slot));
                app.Release();
                app.Wait(0.2f);
            }
            if (info.level == 1 && !bot.IsOver) TourPanels(app);
            bot.Finish();
            app.Shot($"result-{info.level}", after: 1.2f);
            app.Tap("home");
        }
        app.Shot("select", after: 3);
    }

    /// <summary>Plays on until a fresh row can show it all: a turn, two pieces that complete a cell, and a clear at the end.</summary>
    public override void PrepareDemo(TestApp app)
    {
        var bot = new BrimbleBot(app);
        // The first two drops clear nothing, so a cell that is part-filled now and full after the
        // second was completed by one of them. The score must stay more than 60 below the shown
        // unlock score: with 260 shown, 199 will do and 200 will not.
        PlayUntil(bot, Aim.Tidy, () => bot.Plan(Aim.Tidy) is [{ Lines: 0 } first, { Lines: 0 } second, { Lines: > 0 } last]
            && first.Taps + second.Taps + last.Taps is > 0 and <= 3
            && bot.Board.Cells.Zip(second.After.Cells).Any(cell => cell is (not (0 or Mosaic.Full), Mosaic.Full))
            && bot.Score + 60 < int.Parse(app.WaitFor<BrimbleGameView>().unlockScoreText.Value));
        app.Wait(2);
    }

    public override void Demo(TestApp app)
    {
        var bot = new BrimbleBot(app);
        // The plan is made once, before the first move. Each move's place counts on the earlier
        // ones having been dropped, so their order matters.
        foreach (var move in bot.Plan(Aim.Tidy)) bot.Play(move);
    }

    public override void Generate(string folder)
    {
        void Draw(string name, string svg) => SafeFile.Write(Path.Combine(folder, "art", name + ".svg"), svg);

        WriteTable(folder, "SingShapeConfig", PieceKind.All.Select(kind => kind.Config()));
        WriteTable(folder, "CompoundShapeConfig", BrimbleCatalogue.Compounds());
        WriteTable(folder, "BrimbleLevelTypeConfig", BrimbleCatalogue.Steps());
        WriteTable(folder, "BrimbleNewFinding", BrimbleCatalogue.Findings());
        var guide = BrimbleCatalogue.Guide().Select(cell => $"  \"{cell.Key}\": {Json.Write(cell.Value)}");
        // The object is put together by hand, one key to a line; keys are quoted but not escaped.
        SafeFile.Write(Path.Combine(folder, "config", "BrimbleGuide.json"), $"{{\n{string.Join(",\n", guide)}\n}}\n");
        // Mosaic finds the pieces by "/pieces/" in their art names, and the config names each
        // image after its kind, so folder and name must stay as they are.
        foreach (var kind in PieceKind.All) Draw($"pieces/{kind.Name}", ShapePicture.Of(kind));
        // The number is the shape's position in the list, so a shape inserted earlier renames the
        // pictures of those after it.
        foreach (var (id, shape) in BrimbleCatalogue.Shapes.Index()) Draw($"shapes/shape-{id}", ShapePicture.Of(shape));
        foreach (var (index, shape) in BrimbleCatalogue.Unlocked.Index()) Draw($"finding-{index}", ShapePicture.Finding(shape));
    }

    /// <summary>
    /// Asks before each step, so it may play nothing at all. It also returns when the run is over
    /// or the drops are used up, so a caller that depends on the condition must check again.
    /// </summary>
    static void PlayUntil(BrimbleBot bot, Aim aim, Func<bool> isEnough)
    {
        while (!bot.IsOver && bot.Drops < MostDrops && !isEnough()) bot.Step(aim);
    }

    static void TourPanels(TestApp app)
    {
        foreach (var (opener, closer) in (ReadOnlySpan<(string, string)>)[("gift-info", "close"), ("pause", "resume")])
        {
            app.Tap(opener);
            app.Shot(opener);
            app.Tap(closer);
        }
    }

    /// <summary>Undoes the first clear, leaves and resumes, and then saves lines up for a gift.</summary>
    BrimbleBot PlayRun(TestApp app, bool closesWindow, bool wantsGift)
    {
        var bot = new BrimbleBot(app);
        PlayUntil(bot, Aim.Tidy, () => bot.HasJustCleared);
        if (bot.IsOver) return bot;
        bot.TryForbidden();
        // No further step is played between the clearing drop and this, so it is the clear that is
        // taken back.
        bot.Undo();
        PlayUntil(bot, Aim.Tidy, () => bot.Drops >= 2 * FewDrops);
        if (bot.IsOver) return bot;
        // The callback only gets out of the run, by the back button or by a restart; after a
        // restart the game has to be entered again, but the level is not opened here.
        bot.LeaveAndResume(() =>
        {
            if (!closesWindow) app.Tap("btn_back");
            else
            {
                app.Restart();
                app.EnterGame(Title);
            }
        });
        // Without a wish for a gift the condition holds at once, and nothing more is played.
        PlayUntil(bot, Aim.Gift, () => !wantsGift || bot.Gifts > 0);
        return bot;
    }
}
