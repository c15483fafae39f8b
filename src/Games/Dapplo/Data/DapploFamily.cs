namespace Orvix.Games.Dapplo;

// The members of the shared model family that this game takes as they are.

public sealed class DapploController : GameController;

public sealed class DapploUserData : FindingUserData<DapploUserLevelData>;

public sealed class DapploUserLevelData : StarLevelData<DapploUserTimuData>;

public sealed class DapploUserTimuData : StarTimuData;
