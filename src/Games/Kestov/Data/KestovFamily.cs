namespace Orvix.Games.Kestov;

// The members of the shared model family that this game takes nearly as they are.

/// <summary>One target's moles: the right picture, the distractors, and the target's points.</summary>
public sealed class KestovAnswerInfo : GameAnswerInfo<KestovAnswerOption>;

/// <summary>The progress tree: the level started last, and a record for each level.</summary>
public sealed class KestovUserData : UserData<KestovUserLevelData>;
