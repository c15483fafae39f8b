namespace Orvix.Games.Lumvie;

/// <summary>
/// A pillar (zhuzi). It stands on its bottom edge; the character, the rocket prop and the top strip that the character's
/// sensor lands on are placed from its middle.
/// </summary>
public sealed class ZhuZi : Component
{
    public const string StripTag = "ZhuZi";
    const float StripHeight = 10;

    public required Image image;
    public required BoxCollider boxCollider2D;

    /// <summary>The top strip, tagged <see cref="StripTag"/>.</summary>
    public required BoxCollider boxCollider2d;

    /// <summary>The rocket prop (daoju), and the picture behind it.</summary>
    public required Image daoju, daoju_sprite;

    /// <summary>Its place in the run; 0 for the first pillar made.</summary>
    public int zhuziIndex;

    public bool haveHuojian;

    /// <summary>The space that was left before it when it was placed; 0 for the first.</summary>
    public float gap;

    public bool withBar;

    public LumvieGameView view { get; private set; } = null!;

    public float Width => Node.Size.X;
    public float Height => Node.Size.Y;

    public void InitData(Sprite? sprite, LumvieGameView view, bool withBar)
    {
        (this.view, this.withBar) = (view, withBar);
        image.Show(sprite);
        boxCollider2D.Size = Node.Size;
        boxCollider2D.Offset = new Vector2(0, Height / 2);
        var strip = boxCollider2d.Node;
        strip.Size = new Vector2(Width, StripHeight);
        strip.Position = new Vector2(0, Height / 2);
        boxCollider2d.Size = strip.Size;
    }

    /// <summary>Places it in its parent, with the space that was left before it.</summary>
    public void SetPos(float x, float gap)
    {
        Node.X = x;
        this.gap = gap;
    }

    /// <summary>Puts the level's rocket on its top.</summary>
    public void InsHuoJian(Sprite? rocket, Sprite? glow)
    {
        haveHuojian = true;
        daoju.Show(rocket);
        daoju_sprite.Show(glow);
        daoju.Node.Position = new Vector2(0, daoju.Node.Size.Y / 2 + Height / 2);
        daoju_sprite.Node.Position = daoju.Node.Position;
        daoju.Node.Active = daoju_sprite.Node.Active = true;
    }

    public void HideHuoJian() => daoju.Node.Active = daoju_sprite.Node.Active = false;
}
