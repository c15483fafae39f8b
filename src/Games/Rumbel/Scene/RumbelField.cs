namespace Orvix.Games.Rumbel;

/// <summary>The measures of the sky in which the balloons float, from the centre of the screen.</summary>
public static class RumbelField
{
    /// <summary>The walls stand this far to either side: clear of the buttons in the corners.</summary>
    public const float HalfWidth = 800;

    /// <summary>The lid, below the sign and the top row of buttons and bars.</summary>
    public const float Ceiling = 270;

    /// <summary>The slots stand in the grass; a balloon rises from there.</summary>
    public const float SlotY = -420;

    /// <summary>The native radius of a balloon, and of its solid collider; slots scale it.</summary>
    public const float BalloonRadius = 150;

    /// <summary>The slots across the hill, in the order that the balloons of a round are released.</summary>
    public static readonly float[] SlotX = [0, -420, 420, -210, 210, -630, 630];

    /// <summary>The hill's layer counts in hundreds of units, in which the hill rests at -4.2 and sinks to -5.7.</summary>
    public const float HillLayerScale = 100;
}
