namespace Orvix.Games.Neskar;

// The members of the shared screen family that this game takes as they are.

public sealed class NeskarSelectView : SelectView;

public sealed class NeskarLevelItem : LevelItem;

public sealed class NeskarDetailPanel : DetailPanel;

public sealed class NeskarTimuItem : TimuItem;

public sealed class NeskarTimuStar : TimuStar;

public sealed class NeskarGameoverView : StarGameoverView;

public sealed class NeskarNewFindingView : NewFindingView;
