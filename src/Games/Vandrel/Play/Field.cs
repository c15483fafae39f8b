namespace Orvix.Games.Vandrel;

/// <summary>The measures of the pen in which the balloons pile up, from the centre of the screen.</summary>
public static class Field
{
    public const float Width = 1120;
    public const float FloorY = -460;

    /// <summary>The string of flags; the danger zone is the band above it.</summary>
    public const float DangerY = 70;

    /// <summary>The walls go on unseen above their posts, up to a lid far off the screen.</summary>
    public static readonly Rect Inside = new(new Vector2(-Width / 2, FloorY), new Vector2(Width / 2, 1500));
}
