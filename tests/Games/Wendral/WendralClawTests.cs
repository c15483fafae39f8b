using Orvix.Games.Wendral;

namespace Orvix.Tests;

/// <summary>Where the claw's rope turns to reach what was tapped.</summary>
public class WendralClawTests
{
    [Theory]
    [InlineData(0, -300, 0)]
    [InlineData(300, -300, 45)]
    [InlineData(-300, -300, -45)]
    [InlineData(300, 0, 90)]
    [InlineData(-200, 200, -135)]
    [InlineData(0, 0, 0)]
    public void The_rope_turns_toward_its_aim_from_straight_down_right_positive(float x, float y, float degrees) =>
        Assert.Equal(degrees, Claw.AimAngle(new Vector2(x, y)), 0.01f);
}
