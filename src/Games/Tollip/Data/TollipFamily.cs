namespace Orvix.Games.Tollip;

// The members of the shared model family that this game takes as they are.

public sealed class TollipController : GameController;

public sealed class TollipUserData : FindingUserData<TollipUserLevelData>;

public sealed class TollipUserLevelData : StarLevelData<TollipUserTimuData>;

public sealed class TollipUserTimuData : StarTimuData;
