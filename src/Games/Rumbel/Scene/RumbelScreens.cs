namespace Orvix.Games.Rumbel;

// The members of the shared screen family that this game takes as they are.

public sealed class BallonLevelItem : LevelItem;

public sealed class BallonDetailPanel : DetailPanel;

public sealed class BallonTimuItem : TimuItem;

public sealed class BallonTimuStar : TimuStar;
