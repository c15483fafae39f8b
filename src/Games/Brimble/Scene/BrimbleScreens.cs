namespace Orvix.Games.Brimble;

// The members of the shared screen family that this game takes as they are.

public sealed class BrimbleLevelItem : ScoreLevelItem;

public sealed class BrimbleGameoverView : ScoreGameoverView;
