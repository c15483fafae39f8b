namespace Orvix.Games.Lumvie;

// The members of the shared screen family that this game takes as they are. It has no question list and no findings.

public sealed class LumvieSelectView : SelectView;

public sealed class LumvieLevelItem : ScoreLevelItem;

public sealed class LumvieGameoverView : ScoreGameoverView;
