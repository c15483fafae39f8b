namespace Orvix.Game.Screens;

/// <summary>
/// The base of the view that plays one question. The root view makes it from its template, which runs
/// <c>InitView</c>; then it calls <see cref="InitModel"/> and <see cref="InitData"/>, which shows the view and runs
/// <see cref="StartTimu"/>. Whatever the view starts ends with it.
/// </summary>
public abstract class PlayView<TModel, TUser, TData> : GameView where TModel : ProgressModel
{
    public TModel model { get; private set; } = default!;
    public GameController controller { get; private set; } = default!;
    public TUser userData { get; private set; } = default!;
    public TData data { get; protected set; } = default!;
    public int level { get; private set; }
    public int timuIndex { get; private set; }
    public bool isLastTimu { get; private set; }

    /// <summary>The number of questions in this level.</summary>
    public int TimuCount => model.curLevelInfo.total;

    IQuestionFlow Flow => Node.Above<IQuestionFlow>()!;

    public void InitModel(TModel model, GameController controller, TUser userData) =>
        (this.model, this.controller, this.userData) = (model, controller, userData);

    public void InitData(int level, int timuIndex, TData data)
    {
        Input.MultiTouchEnabled = false;
        (this.level, this.timuIndex, this.data, isLastTimu) = (level, timuIndex, data, timuIndex + 1 == TimuCount);
        EngineLog.Info(Json.Write(data));
        Show();
        StartTimu();
    }

    /// <summary>Goes back (fan hui) to the level select page.</summary>
    public virtual void FanHuiButon()
    {
        StopRoutines();
        Flow.ReturnButton();
        HomeButon();
    }

    /// <summary>Builds the question from <see cref="data"/>, and begins it.</summary>
    protected abstract void StartTimu();

    protected override void OnClickBackBtn() => FanHuiButon();

    protected void HomeButon() => Flow.selectView.Show();

    protected void ChongWanClick() => Flow.Chongwan();
}
