namespace Orvix.Games.Quilden;

// The members of the shared screen family that this game takes as they are.

public sealed class QuildenSelectView : SelectView;

public sealed class QuildenLevelItem : LevelItem;

public sealed class QuildenDetailPanel : DetailPanel;

public sealed class QuildenTimuItem : TimuItem;

public sealed class QuildenTimuStar : TimuStar;

public sealed class QuildenGameoverView : StarGameoverView;

public sealed class QuildenNewFindingView : NewFindingView;
