namespace Orvix.Games.Lumvie;

// The members of the shared model family that this game takes as they are.

public sealed class LumvieController : GameController;

public sealed class LumvieUserData : UserData<LumvieUserLevelData>;

public sealed class LumvieUserLevelData : GoldLevelData<LumvieUserTimuData>;

// Records of the family that the game keeps without using: it builds no answers and reads no level config.

public sealed class LumvieLevelConfig : GameLevelConfig;

public sealed class LumvieAnswerOption : GameAnswerOption;

public sealed class LumvieAnswerInfo : GameAnswerInfo<LumvieAnswerOption>;
