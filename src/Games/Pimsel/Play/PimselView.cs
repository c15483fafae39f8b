namespace Orvix.Games.Pimsel;

/// <summary>
/// The root view of the ice-cream shop. It hands every order to the one play view of its scene, which shows its own end
/// panel; it has no result panel, replay or return of its own.
/// </summary>
public sealed class PimselView() : RootView<PimselModel, PimselUserData, PimselLevelData>(
    entryIndex: 1, entry => new PimselModel(entry), new PimselController())
{
    /// <summary>The play view of the scene, found once.</summary>
    public MakingIceCreamView mMakingIceCreamView => field ??= Node.Below<MakingIceCreamView>()!;

    public IcecreamSelectView mSelectView => field ??= Node.Below<IcecreamSelectView>()!;

    public override void InitModel(GameModel entry)
    {
        base.InitModel(entry);
        mMakingIceCreamView.InitModel(model, controller, userData);
    }

    public override void InitGameData(int level, int timuIndex, PimselLevelData data) => mMakingIceCreamView.InitData(level, timuIndex, data);

    /// <summary>After the developer's reset the play view goes on with the new progress.</summary>
    public override void ClearUserData()
    {
        base.ClearUserData();
        mMakingIceCreamView.InitModel(model, controller, userData);
    }
}
