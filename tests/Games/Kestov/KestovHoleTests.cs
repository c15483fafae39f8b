using Orvix.Dev.Kestov;
using Orvix.Games.Kestov;

namespace Orvix.Tests;

/// <summary>Where the holes of the meadow lie, against the moles that rise from them.</summary>
public class KestovHoleTests
{
    /// <summary>
    /// In the last level, with every hole in use, a risen mole reaches neither the rim of a hole behind it nor the sign with
    /// the targets.
    /// </summary>
    [Fact]
    public void A_risen_mole_stays_below_the_rim_of_every_hole_behind_it_and_below_the_sign()
    {
        using var app = TestApp.InSelect("Kestov");
        var view = TestApp.All<KestovView>().Single();
        foreach (var level in Enumerable.Range(2, 3)) view.userData.Unlock(level);
        view.observationPanel.Show();
        KestovKit.StartLevel(app, 4);
        app.WaitUntil(() => KestovScreen.MolesUp().Count >= 3, "the moles up");
        app.Wait(0.5f);
        var middle = TestApp.All<KestovMiddle>().Single();
        var fronts = middle.dishuParents.Select(slot => slot.Parent!.Children.Single(part => part.Name == "hole-front").WorldRect).ToList();
        var sign = middle.tuxingParent.Parent!.WorldRect;
        foreach (var mole in KestovScreen.MolesUp())
        {
            var body = mole.dishu_Rect.WorldRect;
            var own = mole.Node.Parent!.WorldPosition.Y;
            Assert.True(body.Max.Y <= sign.Min.Y, $"a mole reaching {body.Max.Y} covers the sign from {sign.Min.Y}");
            foreach (var front in fronts.Where(front => front.Centre.Y > own + 1 && front.Min.X < body.Max.X && front.Max.X > body.Min.X))
            {
                Assert.True(body.Max.Y <= front.Centre.Y, $"a mole of the hole at {own} reaches {body.Max.Y}, over the rim at {front.Centre.Y} behind it");
            }
        }
    }
}
