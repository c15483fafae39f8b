namespace Orvix.Game.Screens;

/// <summary>The root view of a game that pays gold: its result shows a score, and a restart throws the stored run away.</summary>
public abstract class GoldRootView<TModel, TUser, TData, TPlay>(int entryIndex, Func<GameModel, TModel> newModel, GameController controller)
    : QuestionRootView<TModel, TUser, TData, TPlay>(entryIndex, newModel, controller)
    where TModel : ProgressModel, IQuestionModel<TData>
    where TUser : GameUserData
    where TData : class
    where TPlay : PlayView<TModel, TUser, TData>
{
    public override void RestartGame()
    {
        userData.Level<GoldLevelData>(level).Timu(timuIndex).ClearLastData();
        base.RestartGame();
    }

    /// <summary>Opens the score-style result with the run's score, what it has counted, and its gold (jinbi).</summary>
    public void ShowSuccessed(bool isLastTimu, string timu, int score, int removeCount, int jinbi) =>
        OpenGameover<ScoreGameoverView>().ShowSuccessed(this, isLastTimu, timu, score, removeCount, jinbi);
}
