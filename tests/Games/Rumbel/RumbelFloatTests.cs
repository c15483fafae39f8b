/*
 * Opens several questions, lets the balloons rise and float for five seconds, then measures the
 * gaps between them from their positions and scaled radii.
 */
using Orvix.Dev.Rumbel;
using Orvix.Games.Rumbel;

namespace Orvix.Tests;

/// <summary>How the balloons of a round float once they have risen: spread over the sky, none against another.</summary>
public class RumbelFloatTests
{
    [Theory]
    [InlineData(1, 9)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(4, 9)]
    public void Risen_balloons_keep_clear_of_one_another(int level, int timuIndex)
    {
        using var app = TestApp.InGame("Rumbel", level, timuIndex);
        app.WaitUntil(() => RumbelKit.Count() is (0, > 0), "the balloons");
        app.Wait(5);
        var balloons = TestApp.All<Ballon>().Where(balloon => balloon.animator.Node.IsActiveOnStage)
            .Select(balloon => (balloon.Node.Name, At: balloon.parent.WorldPosition, Radius: RumbelField.BalloonRadius * (float)balloon.answerOption.scale)).ToList();
        // With too few balloons the check below would pass without comparing anything.
        Assert.True(balloons.Count > 2);
        // Takes each pair once and keeps those whose edges are under 20 apart: radii of 60 and 50
        // with centres 125 apart leave 15, so that pair is reported.
        var close = balloons.SelectMany((one, i) => balloons.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => Vector2.Distance(pair.one.At, pair.other.At) - pair.one.Radius - pair.other.Radius < 20)
            .Select(pair => $"{pair.one.Name} at {pair.one.At} and {pair.other.Name} at {pair.other.At}").ToList();
        Assert.True(close.Count == 0, "balloons crowd against one another: " + string.Join("; ", close));
    }
}
