namespace Orvix.Games.Pimsel;

/// <summary>
/// The ice-cream shop's own end panel, without voice or music. It records the result through the root view, and the
/// customer who ordered the cone cheers on it in the look it came in.
/// </summary>
public sealed class IceCreamEndPanel : EndPanel
{
    /// <summary>The monster on the small result and on the big one.</summary>
    public required RigView[] figures;

    public MakingIceCreamView makingIceCreamView { get; private set; } = null!;

    public void InitData(MakingIceCreamView view, int defen, bool big)
    {
        makingIceCreamView = view;
        if (view.iceCreamMiddle?.iceCreamMonser.OrNull() is { } customer)
        {
            foreach (var figure in figures) figure.SetSkin(customer.skin);
        }
        Open(view, defen, big, () => view.view.GetTimuResult(view.level, view.timuIndex, defen));
    }
}
