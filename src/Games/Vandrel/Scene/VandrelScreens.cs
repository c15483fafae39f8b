namespace Orvix.Games.Vandrel;

// The members of the shared screen family that this game takes as they are.

public sealed class VandrelSelectView : SelectView;

public sealed class VandrelDetailPanel : DetailPanel;

public sealed class VandrelTimuItem : TimuItem;

public sealed class VandrelTimuStar : TimuStar;

public sealed class VandrelNewFindingView : NewFindingView;
