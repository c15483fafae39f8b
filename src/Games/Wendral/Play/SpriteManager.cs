namespace Orvix.Games.Wendral;

/// <summary>The fragment sprites, artifact picture templates, scroll pictures and gift pictures of the scene, by level.</summary>
public sealed class SpriteManager : Component
{
    public static SpriteManager? instance { get => field.OrNull(); private set; }

    public List<SpriteInfo> spriteInfos = [];
    public List<ChipItemData> chipInfos = [];

    /// <summary>The scroll's rolled ends and its background; level n at entry n - 1.</summary>
    public Sprite?[] jzheads = [], jzBgs = [];

    /// <summary>The gift and prop pictures by prop.</summary>
    public Sprite?[] gifts = [];

    /// <summary>Level, "_" and a sprite's name; the first sprite of a key wins.</summary>
    public Dictionary<string, Sprite?> spriteDic => field ??= spriteInfos
        .SelectMany(info => info.sprites.Select(sprite => (Key: info.level + "_" + sprite.Name, sprite.Sprite)))
        .DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Sprite);

    /// <summary>Level, "_" and a template's name; the first template of a key wins.</summary>
    public Dictionary<string, Template<ChipItem>> chipDic => field ??= chipInfos
        .SelectMany(info => info.items.Select(item => (Key: info.level + "_" + item.Name, item.Template)))
        .DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Template);

    protected override void Created() => instance = this;
}
