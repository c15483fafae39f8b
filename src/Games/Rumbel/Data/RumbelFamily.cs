namespace Orvix.Games.Rumbel;

// The members of the shared model family that this game takes as they are.

public sealed class RumbelController : GameController;

public sealed class RumbelUserData : UserData<RumbelUserLevelData>;

public sealed class RumbelUserLevelData : StarLevelData<RumbelUserTimuData>;

public sealed class RumbelUserTimuData : StarTimuData;

/// <summary>Row n of a level names the level config that builds its question n.</summary>
public sealed class RumbelLevelTypeConfig : LevelTypeRow;
