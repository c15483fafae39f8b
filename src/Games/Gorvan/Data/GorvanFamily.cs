namespace Orvix.Games.Gorvan;

// The members of the shared model family that this game takes as they are. It has no findings.

public sealed class GorvanController : GameController;

public sealed class GorvanUserData : UserData<GorvanUserLevelData>;

public sealed class GorvanUserLevelData : StarLevelData<GorvanUserTimuData>;

public sealed class GorvanUserTimuData : StarTimuData;

// Records of the family that the game keeps without using: it builds no answers and reads no level config.

public sealed class GorvanLevelConfig : GameLevelConfig;

public sealed class GorvanAnswerOption : GameAnswerOption;

public sealed class GorvanAnswerInfo : GameAnswerInfo<GorvanAnswerOption>;
