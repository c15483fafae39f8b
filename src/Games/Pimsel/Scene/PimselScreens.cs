namespace Orvix.Games.Pimsel;

// The members of the shared screen family that this game takes as they are.

public sealed class IcecreamLevelItem : LevelItem;

public sealed class IcecreamDetailPanel : DetailPanel;

public sealed class IcecreamTimuItem : TimuItem;

public sealed class IcecreamTimuStar : TimuStar;
