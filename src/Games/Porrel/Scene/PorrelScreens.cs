namespace Orvix.Games.Porrel;

// The members of the shared screen family that this game takes as they are.

public sealed class PorrelSelectView : SelectView;

public sealed class PorrelLevelItem : LevelItem;

public sealed class PorrelDetailPanel : DetailPanel;

public sealed class PorrelTimuItem : TimuItem;

public sealed class PorrelTimuStar : TimuStar;

public sealed class PorrelNewFindingView : NewFindingView;
