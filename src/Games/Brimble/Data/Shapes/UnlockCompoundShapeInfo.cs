namespace Orvix.Games.Brimble;

/// <summary>A step of a level's ladder: the best score that unlocks a shape.</summary>
public sealed record UnlockCompoundShapeInfo(int score, int id);
