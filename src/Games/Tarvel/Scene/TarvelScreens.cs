namespace Orvix.Games.Tarvel;

// The members of the shared screen family that this game takes as they are.

public sealed class TarvelSelectView : SelectView;

/// <summary>A level's card: it shows the level's best run, and its foot is a picture only.</summary>
public sealed class TarvelLevelItem : ScoreLevelItem;

public sealed class TarvelGameoverView : ScoreGameoverView;
