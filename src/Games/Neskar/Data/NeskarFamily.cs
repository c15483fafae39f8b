namespace Orvix.Games.Neskar;

// The members of the shared model family that this game takes as they are.

public sealed class NeskarController : GameController;

public sealed class NeskarLevelData : GameLevelData<NeskarRoundData>;

public sealed class NeskarUserLevelData : StarLevelData<NeskarUserTimuData>;

public sealed class NeskarUserTimuData : StarTimuData;
