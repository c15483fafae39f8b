namespace Orvix.Games.Quilden;

// The members of the shared model family that this game takes as they are. A question shows its own finding, once.

public sealed class QuildenController : GameController;

public sealed class QuildenUserData : UserData<QuildenUserLevelData>;

public sealed class QuildenUserLevelData : StarLevelData<QuildenUserTimuData>;

public sealed class QuildenUserTimuData : FindingTimuData;

// Records of the family that the game keeps without using: it builds no answers and reads no level config.

public sealed class QuildenLevelConfig : GameLevelConfig;

public sealed class QuildenAnswerOption : GameAnswerOption;

public sealed class QuildenAnswerInfo : GameAnswerInfo<QuildenAnswerOption>;
