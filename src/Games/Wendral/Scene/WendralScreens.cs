namespace Orvix.Games.Wendral;

// The members of the shared screen family that this game takes as they are.

public sealed class WendralSelectView : SelectView;

public sealed class WendralLevelItem : LevelItem;

public sealed class WendralDetailPanel : DetailPanel;

public sealed class WendralTimuItem : TimuItem;

public sealed class WendralTimuStar : TimuStar;

public sealed class WendralGameoverView : StarGameoverView;

public sealed class WendralNewFindingView : NewFindingView;
