namespace Orvix.Games.Dapplo;

// The members of the shared screen family that this game takes as they are. Its finding list is empty.

public sealed class DapploSelectView : SelectView;

public sealed class DapploLevelItem : LevelItem;

public sealed class DapploDetailPanel : DetailPanel;

public sealed class DapploTimuItem : TimuItem;

public sealed class DapploTimuStar : TimuStar;

public sealed class DapploGameoverView : StarGameoverView;
public sealed class DapploNewFindingView : NewFindingView;
