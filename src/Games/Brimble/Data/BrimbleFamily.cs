namespace Orvix.Games.Brimble;

// The members of the shared model family that this game takes as they are.

public sealed class BrimbleController : GameController;

public sealed class BrimbleLevelData : GameLevelData<BrimbleRoundData>;
