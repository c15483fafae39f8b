namespace Orvix.Engine;

/// <summary>What a curve changes.</summary>
public enum Channel { Move, Turn, Scale, Fade }
