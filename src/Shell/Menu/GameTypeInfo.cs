namespace Orvix.Shell;

/// <summary>A kind of game, and the picture at the head of its row.</summary>
public sealed record GameTypeInfo(string gameType, Sprite? gameTypeSprite);
