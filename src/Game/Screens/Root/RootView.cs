namespace Orvix.Game.Screens;

/// <summary>
/// The entry point of a game with a level select page. At its start it reads the game config list, runs
/// <see cref="InitModel"/> with the game's entry and then <see cref="ShowSelectView"/>.
/// </summary>
/// <param name="entryIndex">The game's fixed place in the game config list.</param>
public abstract class RootView(int entryIndex) : GameView
{
    public SelectView selectView => field ??= Node.Below<SelectView>()!;

    public abstract void InitModel(GameModel entry);

    public abstract void ShowSelectView();

    /// <summary>Builds a question and starts it. False, with nothing changed, when the model refuses.</summary>
    public abstract bool NextTimu(int level, int timuIndex);

    protected override void Started()
    {
        if (!GameManager.instance.InitData()) return;
        InitModel(GameManager.instance.gameModels[entryIndex]);
        ShowSelectView();
    }
}

/// <summary>A <see cref="RootView"/> with the game's own types. A game that reuses one play view derives from this.</summary>
public abstract class RootView<TModel, TUser, TData>(int entryIndex, Func<GameModel, TModel> newModel, GameController controller)
    : RootView(entryIndex)
    where TModel : ProgressModel, IQuestionModel<TData>
    where TUser : GameUserData
    where TData : class
{
    public GameController controller { get; } = controller;
    public TModel model { get; private set; } = null!;
    public TUser userData => (TUser)model.userData;

    /// <summary>Starts a question whose data the model has built.</summary>
    public abstract void InitGameData(int level, int timuIndex, TData data);

    public override void InitModel(GameModel entry)
    {
        controller.InitModel(model = newModel(entry));
        controller.ReadUserLevelData();
    }

    public override void ShowSelectView()
    {
        selectView.Show(model, userData);
        selectViewVideo?.LoadVideo(model.gameResourceName);
    }

    public override bool NextTimu(int level, int timuIndex)
    {
        if (model.InitTimuData(level, timuIndex) is not { } data) return false;
        InitGameData(level, timuIndex, data);
        return true;
    }

    public override void ClearUserData()
    {
        model.ClearUserData();
        controller.ReadUserLevelData();
    }

    /// <summary>Records a question's score, and tells what it has earned.</summary>
    public GameLevelResultData GetTimuResult(int level, int timuIndex, int score) =>
        controller.GetTimuResult(model, level, timuIndex, score);

    /// <summary>Records <see cref="GameView.score"/> as the score of a whole level.</summary>
    public GameLevelResultData GetResult() => controller.GetResult(model, score);

    public bool InitLevelInfo(int level)
    {
        score = 0;
        return controller.InitLevelInfo(level);
    }
}
