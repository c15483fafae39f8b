namespace Orvix.Games.Mossvik;

/// <summary>The command cards: four ways to go, and the hand that takes food.</summary>
public enum Card { Up, Down, Left, Right, Hand }
