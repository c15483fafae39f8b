namespace Orvix.Games.Sorrin;

// The members of the shared screen family that this game takes as they are.

public sealed class SorrinSelectView : SelectView;

public sealed class SorrinLevelItem : LevelItem;

public sealed class SorrinDetailPanel : DetailPanel;

public sealed class SorrinTimuItem : TimuItem;

public sealed class SorrinTimuStar : TimuStar;

public sealed class SorrinGameoverView : StarGameoverView;

public sealed class SorrinNewFindingView : NewFindingView;
