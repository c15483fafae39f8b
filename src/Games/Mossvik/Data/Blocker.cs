namespace Orvix.Games.Mossvik;

/// <summary>What makes the hero fall on the way to the next window.</summary>
public enum Blocker { None, Edge, Bar, Monster }
