namespace Orvix.Games.Brimble;

/// <summary>Hands out the pictures of the single and the compound shapes by name.</summary>
public sealed class ShapeSpriteManager : Component
{
    public required Sprite[] singleSprites, compoundSprites;

    /// <summary>The manager of the running scene.</summary>
    public static ShapeSpriteManager instance { get; private set; } = null!;

    public Dictionary<string, Sprite> singleSpriteDic => field ??= ByName(singleSprites);
    public Dictionary<string, Sprite> compoundSpriteDic => field ??= ByName(compoundSprites);

    protected override void Created() => instance = this;

    protected override void Destroyed() => instance = null!;

    static Dictionary<string, Sprite> ByName(Sprite[] sprites) =>
        sprites.GroupBy(sprite => Path.GetFileNameWithoutExtension(sprite.File)).ToDictionary(same => same.Key, same => same.First());
}
