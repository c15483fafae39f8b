namespace Orvix.Games.Pimsel;

// The members of the shared model family that this game takes as they are.

public sealed class PimselController : GameController;

/// <summary>Every level of the ice-cream shop is open from the first visit; only its questions unlock one another.</summary>
public sealed class PimselUserData : UserData<PimselUserLevelData>
{
    protected override bool StartsOpen(GameLevelInfo info) => true;
}

public sealed class PimselUserLevelData : StarLevelData<PimselUserTimuData>;

public sealed class PimselUserTimuData : StarTimuData;

/// <summary>A built question: its cones, of which play shows the first.</summary>
public sealed class PimselLevelData : GameLevelData<PimselRoundData>;

/// <summary>Row n of a level names the level config that builds its question n.</summary>
public sealed class PimselLevelTypeConfig : LevelTypeRow;
