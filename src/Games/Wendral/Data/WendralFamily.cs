namespace Orvix.Games.Wendral;

// The members of the shared model family that this game takes as they are.

public sealed class WendralController : GameController;

public sealed class WendralUserLevelData : StarLevelData<WendralUserTimuData>;

public sealed class WendralUserTimuData : StarTimuData;
