namespace Orvix.Games.Vandrel;

/// <summary>A special balloon, and the count of balloons after which it comes.</summary>
public readonly record struct BallData(BallKind ballId, int ballIndex);
