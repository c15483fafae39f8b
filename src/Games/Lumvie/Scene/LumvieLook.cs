namespace Orvix.Games.Lumvie;

/// <summary>Where the pieces of a run stand, and how each level is dressed.</summary>
/// <param name="Tone">The colour of the level's rocket and of its effects.</param>
/// <param name="FarY">The foot of the far layer's pictures, and of the middle layer's.</param>
public sealed record LumvieLook(Tone Tone, float FarY, float MiddleY)
{
    /// <summary>The foot of the pillars, and the x of the first one.</summary>
    public const float GroundY = -540, FirstX = -600;

    /// <summary>A far tile is three pictures side by side, a middle tile two.</summary>
    public const float FarPicture = 2100, MiddlePicture = 1700;

    public const float TreeHalfWidth = 160;

    public static LumvieLook Of(int level) => level switch
    {
        1 => new(Palette.Berry, -250, -420),
        2 => new(Palette.Sun, -230, -430),
        _ => new(Palette.Plum, -240, -420),
    };

    public static readonly int[] Levels = [1, 2, 3];
}

/// <summary>The character's measures: its body is narrow, so that a landing needs its feet on the pillar's top.</summary>
static class PlayerLook
{
    public static readonly Vector2 Body = new(60, 100);

    /// <summary>The picture, standing on the body's foot.</summary>
    public const float Picture = 150;

    /// <summary>The landing sensor's height, around the foot.</summary>
    public const float SensorHeight = 20;

    /// <summary>Where the points of a landing float up from, above the body's middle.</summary>
    public const float PointsY = 120;

    /// <summary>How far above its ends the rocket's path arcs.</summary>
    public const float FlightHeight = 260;
}
