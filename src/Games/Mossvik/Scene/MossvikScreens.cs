namespace Orvix.Games.Mossvik;

// The members of the shared screen family that this game takes as they are.

public sealed class MossvikSelectView : SelectView;

public sealed class MossvikLevelItem : LevelItem;

public sealed class MossvikDetailPanel : DetailPanel;

public sealed class MossvikTimuItem : TimuItem;

public sealed class MossvikTimuStar : TimuStar;

public sealed class MossvikGameoverView : StarGameoverView;

public sealed class MossvikNewFindingView : NewFindingView;
