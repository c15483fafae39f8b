namespace Orvix.Games.Vandrel;

/// <summary>The kinds of balloon, numbered as the config does. A gift brings a number of its own; a stone lifts the floor.</summary>
public enum BallKind { Plain = 1, Rainbow, Gift, Stone }
