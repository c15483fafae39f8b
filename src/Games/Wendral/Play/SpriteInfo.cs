namespace Orvix.Games.Wendral;

/// <summary>The fragment sprites of a level.</summary>
public sealed record SpriteInfo(int level, List<(string Name, Sprite? Sprite)> sprites);
