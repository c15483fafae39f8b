namespace Orvix.Games.Sorrin;

// The members of the shared model family that this game takes as they are.

public sealed class SorrinController : GameController;

public sealed class SorrinUserLevelData : StarLevelData<SorrinUserTimuData>;

public sealed class SorrinUserTimuData : StarTimuData;
