namespace Orvix.Dev.Lumvie;

/// <summary>
/// The bot's own model of a jump: a hold of t seconds throws the character at (400, 1333) × t units a second under a
/// gravity of 3280, stepped fifty times a second. The body is 60 wide and 100 tall; its sensor reaches 10 below and above
/// its foot, and a pillar's top strip 5 above and below its top.
/// </summary>
public static class JumpModel
{
    public const float Step = 1 / 50f, Gravity = 3280, HalfWidth = 30, BodyHeight = 100, Sensor = 10, Strip = 5;

    /// <summary>The physics keeps a skin of about a unit around every shape, so boxes touch a little before their edges meet.</summary>
    public const float Skin = 2;
    public static readonly Vector2 Speed = new(400, 1333);

    /// <summary>A pillar as the screen shows it: its middle, its half width and its top, in screen units.</summary>
    public readonly record struct Pillar(float X, float HalfWidth, float Top);

    /// <summary>Where a jump ends: the place among the pillars it came down on (−1 for a fall), its x from that pillar's middle, and the steps it took.</summary>
    public readonly record struct Landing(int Pillar, float X, int Steps)
    {
        public bool Falls => Pillar < 0;
    }

    /// <summary>Follows a jump from the foot at (x, y) on pillar <paramref name="from"/>.</summary>
    public static Landing Jump(float hold, float x, float foot, IReadOnlyList<Pillar> pillars, int from)
    {
        var velocity = Speed * hold;
        var leftOwn = false;
        for (var step = 1; step < 400; step++)
        {
            velocity.Y -= Gravity * Step;
            var (lastX, lastFoot) = (x, foot);
            (x, foot) = (x + velocity.X * Step, foot + velocity.Y * Step);
            for (var i = 0; i < pillars.Count; i++)
            {
                var pillar = pillars[i];
                var over = MathF.Abs(x - pillar.X) < pillar.HalfWidth + HalfWidth;
                if (!over) continue;
                var touches = MathF.Abs(foot - pillar.Top) < Sensor + Strip + Skin;
                // A step that passes the strip lands on the top all the same, as the pillar's solid top stops the body.
                var through = lastFoot >= pillar.Top && foot < pillar.Top;
                if (i == from && !leftOwn) continue;
                if (touches || through) return new Landing(i, x - pillar.X, step);
                // Below the top of a pillar whose side it has reached: it hits the side, and falls.
                if (foot < pillar.Top && MathF.Abs(lastX - pillar.X) >= pillar.HalfWidth + HalfWidth) return new Landing(-1, 0, step);
            }
            if (foot - pillars[from].Top > Sensor + Strip) leftOwn = true;
            if (foot < -700) return new Landing(-1, 0, step);
        }
        return new Landing(-1, 0, 400);
    }
}
