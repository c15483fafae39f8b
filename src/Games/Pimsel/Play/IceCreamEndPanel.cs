namespace Orvix.Games.Pimsel;

/// <summary>The ice-cream shop's own end panel, without words, voice or music. It records the result through the root view.</summary>
public sealed class IceCreamEndPanel : EndPanel
{
    public MakingIceCreamView makingIceCreamView { get; private set; } = null!;

    public void InitData(MakingIceCreamView view, int defen, bool big)
    {
        makingIceCreamView = view;
        Open(view, defen, big, () => view.view.GetTimuResult(view.level, view.timuIndex, defen));
    }
}
