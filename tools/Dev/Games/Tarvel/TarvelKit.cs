namespace Orvix.Dev.Tarvel;

/// <summary>
/// The runner game's bot and generator. A question is a whole run: the bot answers every board by looking at its
/// pictures, and predicts the run's points from its own count. On level 1 it first plays a run with a wrong tap on
/// purpose and a second tap on an answered board, and then plays it again without a mistake.
/// </summary>
public sealed class TarvelKit() : GameKit("Tarvel")
{
    public override void Generate(string folder)
    {
        TarvelPictures.Write(folder);
        TarvelArt.Write(folder);
    }

    public override Prediction PlayTimu(TestApp app)
    {
        app.WaitFor<Orvix.Games.Tarvel.TarvelGameView>();
        var how = "";
        List<string> tried = [];
        if (app.Texts().Any(text => text == "1/10"))
        {
            var careless = new RunnerBot(app) { WrongOn = [2], DoubleTapOn = 0 };
            careless.Play();
            var mistake = new Prediction(careless.Predicted, "one wrong tap") { Faultless = false };
            Judge(app, mistake);
            CheckStars(app, mistake);
            tried.AddRange([.. careless.Tried, "a wrong picture"]);
            how = $"with a wrong tap {mistake.Score} points ({careless.HeartsLeft} hearts at the end), then ";
            app.Tap("again");
        }
        var bot = new RunnerBot(app);
        bot.Play();
        CheckFailedException.Unless(bot.HeartsLeft == 3, $"A faultless run ended with {bot.HeartsLeft} hearts.");
        var predicted = new Prediction(bot.Predicted, $"{how}answered {bot.Boards} boards") { Tried = tried };
        CheckStars(app, predicted);
        return predicted;
    }

    /// <summary>The result shows the stars that the points earn as "+" and their number.</summary>
    static void CheckStars(TestApp app, Prediction predicted)
    {
        app.WaitUntil(() => app.Texts().Any(text => text.StartsWith('+')), "the stars of the run");
        var shown = app.Texts().First(text => text.StartsWith('+'));
        CheckFailedException.Unless(shown == $"+{predicted.Stars}", $"The result shows {shown} where the points earn {predicted.Stars} stars.");
    }

    public override void Demo(TestApp app) => new RunnerBot(app).Play(stopAfter: 2);
}
