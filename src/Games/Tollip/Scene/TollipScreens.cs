namespace Orvix.Games.Tollip;

// The members of the shared screen family that this game takes as they are.

public sealed class TollipSelectView : SelectView;

public sealed class TollipLevelItem : LevelItem;

public sealed class TollipDetailPanel : DetailPanel;

public sealed class TollipTimuItem : TimuItem;

public sealed class TollipTimuStar : TimuStar;

public sealed class TollipGameoverView : StarGameoverView;

public sealed class TollipNewFindingView : NewFindingView;
