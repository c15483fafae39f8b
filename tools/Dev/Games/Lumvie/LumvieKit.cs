using Orvix.Games.Lumvie;

namespace Orvix.Dev.Lumvie;

/// <summary>
/// The pillar run's bot and generator. A run is endless: the bot plays a hundred pillars a level, leaves and takes the
/// run up again, and then loses its hearts on purpose, by falls and by holding too long.
/// </summary>
public sealed class LumvieKit() : GameKit("Lumvie")
{
    const int Pillars = 100;

    /// <summary>Every few jumps the bot tries to skip a pillar.</summary>
    const int SkipEvery = 7;

    /// <summary>Every few jumps it lands off the centre band on purpose.</summary>
    const int OffCentreEvery = 11;

    public override Prediction PlayTimu(TestApp app)
    {
        var bot = new LumvieBot(app, LumvieRulesOfPlay.Of(Level(app)));
        for (var i = 0; i < 6; i++) bot.Jump();
        LoseAll(bot);
        return new Prediction(bot.Score, $"{bot.Jumps} jumps") { Stars = null };
    }

    public override void Play(TestOptions options, TextWriter report)
    {
        using var app = TestApp.InMenu(options);
        app.SwitchRestsOff();
        app.EnterGame(Title);
        foreach (var rules in LumvieRulesOfPlay.All)
        {
            app.PlayLevel(rules.Level);
            var bot = new LumvieBot(app, rules);
            List<string> tried = [Refuse(app, "a press and release in one frame", Look, bot.Tap)];
            while (bot.Count < Pillars)
            {
                bot.Jump(bot.Jumps % SkipEvery == SkipEvery - 1 ? 2 : 1, bot.Jumps % OffCentreEvery == 3 ? LumvieBot.OffCentreAim : LumvieBot.CentreAim);
            }
            var (score, count) = (bot.Score, bot.Count);
            app.Tap("btn_back");
            app.PlayLevel(rules.Level);
            var resumed = new LumvieBot(app, rules);
            CheckFailedException.Unless(resumed.Score == score, $"The run was taken up with {resumed.Score} points, not {score}.");
            resumed.Continue(count);
            resumed.Jump();
            tried.Add("falls and over-charges");
            LoseAll(resumed);
            var result = app.WaitFor<LumvieGameoverView>(seconds: 4);
            var gold = rules.GoldFor(resumed.Score, 0);
            var card = Judge(app, new Prediction(resumed.Score, "") { Stars = null });
            var shown = (result.removeCountText!.Value, result.jinbiText.Value);
            CheckFailedException.Unless(shown == ($"{resumed.Count}", $"+{gold}"), $"{shown} is shown for {resumed.Count} pillars and {gold} gold.");
            report.WriteLine($"{Title} L{rules.Level}: score {card.Score} (predicted {resumed.Score}), {resumed.Count} pillars, {gold} gold; "
                + $"tried: {string.Join(", ", tried)}; {bot.Jumps + resumed.Jumps} jumps, {bot.Centrals + resumed.Centrals} central, "
                + $"{bot.Skips} skips, {bot.Flights + resumed.Flights} flights, {bot.HeartsGained + resumed.HeartsGained} hearts gained");
            app.Wait(0.4f);
            app.Tap("home");
            var best = app.WaitFor<SelectView>().Node.AllBelow<LumvieLevelItem>().Single(card => card.levelInfo.level == rules.Level).progressText.Value;
            CheckFailedException.Unless(best == $"{resumed.Score}", $"Level {rules.Level}'s card shows a best of {best}, not {resumed.Score}.");
        }
        app.ExitGame();
    }

    public override void Tour(TestOptions options)
    {
        using var app = TestApp.InSelect(Title, options);
        app.Shot("select", after: 3);
        foreach (var rules in LumvieRulesOfPlay.All)
        {
            app.PlayLevel(rules.Level);
            var bot = new LumvieBot(app, rules);
            app.Shot($"level-{rules.Level}");
            for (var i = 0; i < 3; i++) bot.Jump();
            app.Shot($"level-{rules.Level}-on");
            if (rules.Level == 1)
            {
                app.Tap("pause");
                app.Shot("pause");
                app.Tap("resume");
                TourRocket(app, bot);
            }
            LoseAll(bot);
            app.Shot($"result-{rules.Level}", after: 1.5f);
            app.Tap("home");
        }
    }

    /// <summary>Four jumps of level 1, with the charge bar's marker reaching its window each time.</summary>
    public override void Demo(TestApp app)
    {
        var bot = new LumvieBot(app, LumvieRulesOfPlay.Of(1));
        for (var i = 0; i < 4; i++) bot.Jump();
    }

    public override void Generate(string folder)
    {
        foreach (var row in Shipped.Table<PillarRow>(Pack, LumvieModel.PillarTable))
        {
            SafeFile.Write(Path.Combine(folder, "art", "pillars", row.Name + ".svg"), PillarPicture.Of(row.Level, row.W, row.H, row.Name[^1]));
        }
    }

    /// <summary>A hold under way, a rocket in sight, and the flight that it gives.</summary>
    static void TourRocket(TestApp app, LumvieBot bot)
    {
        app.Press(new Vector2(300, 120));
        app.Shot("holding", after: 0.8f);
        app.Release();
        app.Wait(2.5f);
        bot.Rest();
        bot = new LumvieBot(app, bot.Rules);
        while (!LumvieBot.Pillars().Any(pillar => pillar.Rocket && pillar.Pillar.X < 800)) bot.Jump();
        app.Shot("rocket");
        bot.MidFlight = () => app.Shot("flight", after: 0.5f);
        while (bot.Flights == 0) bot.Jump();
    }

    /// <summary>Falls twice, holds too long twice, and falls once more.</summary>
    static void LoseAll(LumvieBot bot)
    {
        for (var i = 0; !LumvieBot.IsOver && i < 12; i++)
        {
            if (i % 3 == 1) bot.OverCharge();
            else bot.Fall();
        }
        CheckFailedException.Unless(LumvieBot.IsOver, "The run went on after all its hearts.");
    }

    static string Look() => $"{LumvieBot.ShownScore} points, {LumvieBot.ShownHearts} hearts";

    static int Level(TestApp app) => app.WaitFor<LumvieGameView>().level;

    sealed record PillarRow(int Level, int W, int H, string Name);

    /// <summary>
    /// What holds after any action: one result at most; a heart icon for each heart left, from the first on, never more
    /// than a fresh run has and none only once the run is over; the score shown is the run's, whole tens from zero; and
    /// the character is never shown twice, on its pillar and on the rocket.
    /// </summary>
    public override void Inspect(TestApp app)
    {
        CheckFailedException.Unless(TestApp.All<LumvieGameoverView>().Count() <= 1, "Two results are open at once.");
        foreach (var game in TestApp.All<LumvieGameView>())
        {
            var icons = game.aixins.Select(icon => icon.Active).ToList();
            var hearts = icons.Count(on => on);
            CheckFailedException.Unless(icons.SkipWhile(on => on).All(on => !on),
                $"The heart icons show a gap: {string.Join("", icons.Select(on => on ? 'o' : '.'))}.");
            CheckFailedException.Unless(hearts == game.lifeCount && hearts <= LumvieRules.Hearts,
                $"{hearts} heart icons show for {game.lifeCount} hearts.");
            CheckFailedException.Unless(hearts > 0 || game.isGameover, "No heart is left, and the run goes on.");
            var shown = game.defen_text.Value;
            CheckFailedException.Unless(int.TryParse(shown, out var score) && score == game.defen && score >= 0 && score % 10 == 0,
                $"The score shows {shown} for a run of {game.defen} points.");
            if (game.playerFly.Node.IsActiveOnStage && game.playerJump is { } player)
            {
                CheckFailedException.Unless(player.skeletonGraphic.Color.A == 0,
                    "The character shows on its pillar while it rides the rocket.");
            }
        }
    }
}
