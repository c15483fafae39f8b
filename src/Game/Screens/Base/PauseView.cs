/*
 * Opens the panel when GameView.OnPauseGame asks for it, and turns a press of its buttons into a
 * static signal; isPause holds from opening until Hide.
 */
namespace Orvix.Game.Screens;

/// <summary>The panel shown while a game is paused. Every game view hears its buttons.</summary>
public sealed class PauseView : OZBaseView
{
    public static readonly Signal OnRestartGame = new();
    public static readonly Signal OnResumeGame = new();
    public static readonly Signal OnNewguide = new();

    public required Button restartBtn;
    public required Button resumeBtn;
    public Button? newguideBtn;

    public bool isPause { get; private set; }

    public override void Hide()
    {
        base.Hide();
        isPause = false;
    }

    protected override void InitView()
    {
        base.InitView();
        restartBtn.Clicked += () => Answer(OnRestartGame);
        resumeBtn.Clicked += () => Answer(OnResumeGame);
        newguideBtn?.Clicked += () => Answer(OnNewguide);
        GameView.OnPauseGame.Add(this, PauseGame);
    }

    void PauseGame(bool showView)
    {
        // A pause with showView false leaves the panel closed, and a repeated one while it is open
        // changes nothing.
        if (!showView || isPause) return;
        isPause = true;
        Show();
    }

    void Answer(Signal choice)
    {
        // Hiding first clears isPause, so a listener that pauses again during Fire can reopen the
        // panel.
        Hide();
        choice.Fire();
    }
}
