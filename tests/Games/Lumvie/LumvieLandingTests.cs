using Orvix.Dev.Lumvie;
using Orvix.Games.Lumvie;

namespace Orvix.Tests;

/// <summary>Where a jump ends: standing on a pillar's top, or a fall that costs a heart. Never in the air beside a pillar.</summary>
public class LumvieLandingTests
{
    /// <summary>Holds from a hop on the pillar stood on, over its far edge, to the near and far edges of the next one.</summary>
    [Fact]
    public void Every_jump_ends_standing_wholly_on_a_pillars_top_or_in_a_fall()
    {
        var faults = new List<string>();
        for (var frames = 6; frames <= 72; frames += 2)
        {
            using var app = TestApp.InGame("Lumvie", 2);
            var bot = new LumvieBot(app, LumvieRulesOfPlay.Of(2));
            bot.Hold(frames / 60f);
            app.Wait(2.5f);
            bot.Rest();
            var player = LumvieBot.Player!;
            var pillar = player.Parent!.Get<ZhuZi>();
            if (LumvieBot.ShownHearts < 5 || pillar == null) continue;
            var x = player.Position.X;
            var foot = player.Position.Y - player.Size.Y / 2;
            var room = pillar.Width / 2 - player.Size.X / 2;
            if (MathF.Abs(x) > room + 0.5f || MathF.Abs(foot - pillar.Height / 2) > 2)
                faults.Add($"a hold of {frames} frames rests at x {x:0.0}, its foot {foot - pillar.Height / 2:0.0} above the top of a pillar with room to ±{room}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
