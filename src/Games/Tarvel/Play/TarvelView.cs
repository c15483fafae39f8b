namespace Orvix.Games.Tarvel;

/// <summary>The root view of the runner game. A finished run opens the score-style result with its points and stars.</summary>
public sealed class TarvelView() : QuestionRootView<TarvelModel, TarvelUserData, TarvelLevelData, TarvelGameView>(
    entryIndex: 13, entry => new TarvelModel(entry), new TarvelController())
{
    /// <summary>Opens the score-style result: the run's points, and its stars as the number gained.</summary>
    public void ShowSuccessed(bool isLastTimu, string timu, int coin, int score)
    {
        Log.LogCyan("score == " + score);
        OpenGameover<ScoreGameoverView>().ShowSuccessed(this, isLastTimu, timu, score, 0, coin);
    }
}
