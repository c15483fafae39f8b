namespace Orvix.Games.Gorvan;

// The members of the shared screen family that this game takes as they are. It has no findings.

public sealed class GorvanSelectView : SelectView;

public sealed class GorvanLevelItem : LevelItem;

public sealed class GorvanDetailPanel : DetailPanel;

public sealed class GorvanTimuItem : TimuItem;

public sealed class GorvanTimuStar : TimuStar;

public sealed class GorvanGameoverView : StarGameoverView;
