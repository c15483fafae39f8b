namespace Orvix.Games.Olvane;

// The members of the shared model family that this game takes as they are.

public sealed class OlvaneController : GameController;

public sealed class OlvaneUserData : UserData<OlvaneUserLevelData>;

public sealed class OlvaneUserLevelData : StarLevelData<OlvaneUserTimuData>;

public sealed class OlvaneUserTimuData : StarTimuData;
