namespace Orvix.Games.Porrel;

// The members of the shared model family that this game takes as they are.

public sealed class PorrelController : GameController;

public sealed class PorrelUserData : UserData<PorrelUserLevelData>;

public sealed class PorrelUserLevelData : StarLevelData<PorrelUserTimuData>;

public sealed class PorrelUserTimuData : FindingTimuData;
