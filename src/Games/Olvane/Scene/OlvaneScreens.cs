namespace Orvix.Games.Olvane;

// The members of the shared screen family that this game takes as they are.

public sealed class OlvaneSelectView : SelectView;

public sealed class OlvaneLevelItem : LevelItem;

public sealed class OlvaneDetailPanel : DetailPanel;

public sealed class OlvaneTimuItem : TimuItem;

public sealed class OlvaneTimuStar : TimuStar;

public sealed class OlvaneGameoverView : StarGameoverView;
