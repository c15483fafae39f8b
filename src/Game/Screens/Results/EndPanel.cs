namespace Orvix.Game.Screens;

/// <summary>
/// The end panel of a game that plays every question in one view and shows its own result: the small result (xiao
/// jiesuan) with stars after a question, or the big one (da jiesuan) with the dancing character after the level's last.
/// <see cref="Open"/> wires the buttons, shows the form, runs <see cref="Opening"/>, records the score and lights the
/// stars. A button runs <see cref="Leaving"/>, leads on through the play view and destroys the panel.
/// </summary>
public abstract class EndPanel : Component
{
    public required Node xiaojiesuan, daJieSuan;

    /// <summary>The lit stars, switched off in the template.</summary>
    public required Node[] starts;

    public required Button xiao_chongxinButton, xiao_nextButton;
    public required RigView da_skele;
    public required Button da_chongxinButton, da_HomeButton;

    /// <summary>Shows the big form after the level's last question, else the small one; returns what the score earned.</summary>
    protected GameLevelResultData Open(IEndPanelFlow view, int defen, bool big, Func<GameLevelResultData> record)
    {
        xiao_chongxinButton.Clicked += () => Leave(view.Chongwan);
        xiao_nextButton.Clicked += () => Leave(view.NextTimu);
        da_chongxinButton.Clicked += () => Leave(view.DaChongXin);
        da_HomeButton.Clicked += () => Leave(() =>
        {
            EngineLog.Info("Da_HomeOnclick");
            view.HomeButon();
        });
        (daJieSuan.Active, xiaojiesuan.Active) = (big, !big);
        Opening(big);
        if (big)
        {
            var final = record();
            da_skele.Play("idle01");
            da_skele.Queue("idle02", loop: true);
            return final;
        }
        EngineLog.Info("defen ==  " + defen);
        var result = record();
        foreach (var star in starts.Take(result.coin)) star.Shown();
        return result;
    }

    /// <summary>Runs once the form is shown, before the score is recorded.</summary>
    protected virtual void Opening(bool big) { }

    /// <summary>Runs as a button is pressed, before it leads on.</summary>
    protected virtual void Leaving() { }

    void Leave(Action action)
    {
        Leaving();
        action();
        Node.Destroy();
    }
}
