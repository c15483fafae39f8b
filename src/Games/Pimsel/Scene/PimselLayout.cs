namespace Orvix.Games.Pimsel;

/// <summary>The measures of the shop: the dispenser row on the left, the monster's place on the right.</summary>
public static class PimselLayout
{
    /// <summary>The dispenser row, its width and its middle.</summary>
    public const float RowWidth = 1160, RowX = -300;

    public const float HeadY = 250, OutletY = 95, SeparatorY = -20;

    /// <summary>A dispenser head, its scoop picture and its outlet.</summary>
    public static readonly Vector2 HeadSize = new(212, 212), ScoopSize = new(158, 140), OutletSize = new(120, 130);

    /// <summary>The monster starts off the right edge and walks to <see cref="IceCreamMonser.StandX"/>.</summary>
    public const float MonsterStartX = 1300, MonsterY = -528;

    /// <summary>The ice cream rig's native size; the cone shows it at that size.</summary>
    public static readonly Vector2 IceCreamSize = new(240, 520);

    /// <summary>The rig stands this high in the cone's node, so that the cone's tip clears the bottom of the screen.</summary>
    public const float ConeRigY = 60;

    /// <summary>Where the topping sits on the top of a single scoop, in the cone's node.</summary>
    public const float ToppingY = 100;

    public const float BubbleWidth = 320, BubbleX = -90;

    /// <summary>The countdown's clock, beside the bubble, and the start button, between the row and the monster.</summary>
    public static readonly Vector2 ClockPlace = new(830, 170), StartPlace = new(370, -150);

    /// <summary>The bubble ice cream's scale.</summary>
    public const float BubbleIceScale = 0.78f;

    /// <summary>By level: the bubble's height, its middle above the monster's feet and the ice cream's in it.</summary>
    public static readonly float[] BubbleHeight = [290, 370, 435, 500], BubbleY = [625, 665, 698, 730], IceY = [105, 62, 31, 0];
}
