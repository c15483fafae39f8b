namespace Orvix.Game.Screens;

/// <summary>
/// The base of a game's root view and of its play view. It owns the pause: it stops and restores game time, follows the
/// rest reminder, and answers the pause panel, until it is destroyed or the game is left.
/// </summary>
public class GameView : OZBaseView
{
    /// <summary>Fired before time stops; true when the pause panel should open.</summary>
    public static readonly Signal<bool> OnPauseGame = new();

    /// <summary>Fired after time runs again.</summary>
    public static readonly Signal OnResumeGame = new();

    static readonly PerRun<RestState> Rest = new(() => new RestState());

    public int score;

    /// <summary>The speed of game time that a resume restores.</summary>
    public float timeScale = 1;

    public Button? pauseBtn;

    bool isSubscribed;

    public SelectViewVideo? selectViewVideo => field ??= Node.Below<SelectViewVideo>();

    public virtual void AnswerRight<T>(GameAnswerInfo<T> answer) where T : GameAnswerOption => score += answer.score;

    public virtual void AnswerWrong<T>(GameAnswerInfo<T> answer) where T : GameAnswerOption { }

    public virtual void PauseGame(bool showView)
    {
        Rest.Value.hasPauseBeforRest = true;
        OnPauseGame.Fire(showView);
        Time.Scale = 0;
    }

    public virtual void PauseGame() => PauseGame(true);

    public virtual void ResumeGame()
    {
        if (RestoreTime()) OnResumeGame.Fire();
    }

    public virtual void RestartGame() => RestoreTime();

    public virtual void ChangeTimeScale(float scale)
    {
        timeScale = scale;
        RestoreTime();
    }

    public virtual void Newguide() => RestoreTime();

    /// <summary>A game with guides shows a step here, and tells whether it did.</summary>
    public virtual bool ShowGuide(Node target, int guideIndex) => false;

    public virtual void EndGuide(int guideIndex) => ResumeGame();

    /// <summary>Resets the game's progress, for the developer button.</summary>
    public virtual void ClearUserData() { }

    protected override void InitView()
    {
        base.InitView();
        pauseBtn?.Clicked += PauseGame;
        PauseView.OnRestartGame.Add(this, RestartGame);
        PauseView.OnResumeGame.Add(this, ResumeGame);
        PauseView.OnNewguide.Add(this, Newguide);
        GuideView.OnShowGuide.Add(this, ShowGuide);
        EventManager.AddListener<bool>(TazuEventType.Rest, OnRest);
        EventManager.AddListener(TazuEventType.OnClickExitGameBtn, OnClickExitGameBtn);
        isSubscribed = true;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        Unsubscribe();
    }

    /// <summary>Lets game time run, and tells whether it does: behind the rest screen that waits for the rest's end.</summary>
    protected bool RestoreTime()
    {
        Rest.Value.hasPauseBeforRest = false;
        if (!Rest.Value.holdsGame) Time.Scale = timeScale;
        return !Rest.Value.holdsGame;
    }

    void ShowGuide() => PauseGame(false);

    /// <summary>
    /// Every live view hears of a rest; the first, which is the root view, acts for all. Each view turns the window back
    /// whenever a rest ends, as the rest and the parents' gate have turned it to the shell's orientation, also when the
    /// rest began before the view was there to hear it.
    /// </summary>
    void OnRest(bool show)
    {
        if (!show) ApplyOrientation();
        var rest = Rest.Value;
        if (show == rest.holdsGame) return;
        rest.holdsGame = show;
        if (show)
        {
            var wasPaused = Time.Scale == 0;
            if (!wasPaused) PauseGame(false);
            rest.hasPauseBeforRest = wasPaused;
            return;
        }
        if (!rest.hasPauseBeforRest) ResumeGame();
    }

    void OnClickExitGameBtn()
    {
        Unsubscribe();
        Rest.Value.holdsGame = false;
        Time.Scale = 1;
    }

    void Unsubscribe()
    {
        if (!isSubscribed) return;
        isSubscribed = false;
        PauseView.OnRestartGame.Remove(this);
        PauseView.OnResumeGame.Remove(this);
        PauseView.OnNewguide.Remove(this);
        GuideView.OnShowGuide.Remove(this);
        EventManager.RemoveListener<bool>(TazuEventType.Rest, OnRest);
        EventManager.RemoveListener(TazuEventType.OnClickExitGameBtn, OnClickExitGameBtn);
    }

    sealed class RestState
    {
        public bool holdsGame;

        /// <summary>Whether the game is paused for a reason of its own, and so stays paused after the rest.</summary>
        public bool hasPauseBeforRest;
    }
}
