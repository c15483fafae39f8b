namespace Orvix.Games.Rumbel;

/// <summary>
/// The root view of the balloon game. It hands every question to the one balloon view of its scene, which shows its own
/// end panel; it has no result, replay or return of its own.
/// </summary>
public sealed class RumbelView() : RootView<RumbelModel, RumbelUserData, RumbelLevelData>(
    entryIndex: 3, entry => new RumbelModel(entry), new RumbelController())
{
    /// <summary>The play view of the scene, found once.</summary>
    public ExplodeBallonView mExplodeBallonView => field ??= Node.Below<ExplodeBallonView>()!;

    public override void InitModel(GameModel entry)
    {
        base.InitModel(entry);
        mExplodeBallonView.InitModel(model, controller, userData);
    }

    public override void InitGameData(int level, int timuIndex, RumbelLevelData data) => mExplodeBallonView.InitData(level, timuIndex, data);

    /// <summary>After the developer's reset the play view goes on with the new progress.</summary>
    public override void ClearUserData()
    {
        base.ClearUserData();
        mExplodeBallonView.InitModel(model, controller, userData);
    }
}
