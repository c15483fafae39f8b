namespace Orvix.Games.Tollip;

/// <summary>The first and last column and row that a piece covers.</summary>
public readonly record struct BlockEdgeInfo(int minX, int maxX, int minY, int maxY);
