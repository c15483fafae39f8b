namespace Orvix.Games.Pimsel;

/// <summary>
/// The ice-cream shop's own end panel: the small result (xiao jiesuan) with stars after a question, or the big one (da
/// jiesuan) with the dancing character after the level's last. It records the result through the root view.
/// </summary>
public sealed class IceCreamEndPanel : Component
{
    public required Node xiaojiesuan, daJieSuan;

    /// <summary>The lit stars, switched off in the template.</summary>
    public required Node[] starts;

    public required Button xiao_chongxinButton, xiao_nextButton;
    public required RigView da_skele;
    public required Button da_chongxinButton, da_HomeButton;

    public MakingIceCreamView makingIceCreamView { get; private set; } = null!;

    public void InitData(MakingIceCreamView view, int defen, bool big)
    {
        makingIceCreamView = view;
        xiao_chongxinButton.Clicked += () => Leave(view.Chongwan);
        xiao_nextButton.Clicked += () => Leave(view.NextTimu);
        da_chongxinButton.Clicked += () => Leave(view.DaChongXin);
        da_HomeButton.Clicked += () => Leave(() =>
        {
            EngineLog.Info("Da_HomeOnclick");
            view.HomeButon();
        });
        (daJieSuan.Active, xiaojiesuan.Active) = (big, !big);
        if (big)
        {
            view.view.GetTimuResult(view.level, view.timuIndex, defen);
            da_skele.Play("idle01");
            da_skele.Queue("idle02", loop: true);
            return;
        }
        EngineLog.Info("defen ==  " + defen);
        var stars = view.view.GetTimuResult(view.level, view.timuIndex, defen).coin;
        foreach (var star in starts.Take(stars)) star.Shown();
    }

    void Leave(Action action)
    {
        action();
        Node.Destroy();
    }
}
