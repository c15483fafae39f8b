/*
 * Puts texts, buttons, dimmers and panels on the stage and reads what CoverCheck reports about
 * them. Most tests go through Look, which names the shot and then runs frames under the check, so
 * that brief movement can be told from a lasting fault. What is added later to the stage is drawn
 * over what was added before, so the order of the Add calls decides what covers what. Findings are
 * compared by their wording, which carries the fixture, the shot and the names of the nodes.
 */
namespace Orvix.Tests;

/// <summary>The check that no text is covered and nothing a child must see is cut by the edge of the screen.</summary>
public sealed class CoverCheckTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();
    readonly CoverCheck check = new("Fixture", []);

    public void Dispose()
    {
        check.Dispose();
        app.Dispose();
    }

    /// <summary>Shows the screen, and lets the check watch it for as long as it watches what might be on its way.</summary>
    List<string> Look(Action<int>? each = null)
    {
        // A frame passes before the shot, so that what the test has just added is in place when
        // the check first looks.
        app.Frame();
        check.Shot("screen");
        for (var frame = 0; frame < 90; frame++)
        {
            // The movement comes before the frame, so the check sees the new position in that same
            // frame.
            each?.Invoke(frame);
            check.Frame(() => app.Frame());
        }
        return check.Findings;
    }

    static Text Words(float x, float y) => Stage.Root.Add(Kit.Label("没关系，再跑一次吧!", 44).Named("words").At(x, y));

    [Fact]
    public void A_button_over_the_lower_half_of_a_text_is_named_with_both()
    {
        Words(0, 0);
        Stage.Root.Add(Kit.RoundButton("again", Icon.Again, Palette.Sky).At(0, -70));
        var finding = Assert.Single(Look());
        Assert.Contains("Fixture, screen: the text \"没关系，再跑一次吧!\" (words) is covered by again", finding);
    }

    [Fact]
    public void The_transparent_corners_of_a_round_button_beside_a_text_cover_nothing()
    {
        Words(0, 0);
        // The button's box reaches over the text; only its round body does not.
        Stage.Root.Add(Kit.RoundButton("again", Icon.Again, Palette.Sky).At(300, -82));
        Assert.Empty(Look());
    }

    [Fact]
    public void A_text_under_a_dimmer_and_its_popup_is_out_of_play_and_a_popup_over_a_text_in_it_is_not()
    {
        Words(0, 0);
        Stage.Root.Add(Kit.Dimmer());
        Stage.Root.Add(Ui.Image("common/panel").Sized(500, 300).At(0, -40));
        // This first look must find nothing before the second text and panel are added; the single
        // finding below then belongs to them alone.
        Assert.Empty(Look());
        Words(0, 200);
        Stage.Root.Add(Ui.Image("common/panel").Sized(500, 300).Named("late-panel").At(0, 50));
        Assert.Contains("is covered by late-panel", Assert.Single(Look()));
    }

    [Fact]
    public void Words_above_a_dimmer_may_lie_over_its_pictures_but_not_across_the_dimmed_words()
    {
        // The new name replaces "words", so the finding can tell this text from the guide.
        Words(0, 0).Node.Name = "counter";
        Stage.Root.Add(Kit.Dimmer());
        Stage.Root.Add(Ui.Image("common/panel").Sized(300, 200).At(-330, 0));
        Stage.Root.Add(Kit.Title("点一点碎片", 50).Named("guide").At(-200, 10));
        Assert.Contains("the text \"点一点碎片\" (guide) runs across the text \"没关系，再跑一次吧!\" (counter)", Assert.Single(Look()));
    }

    /// <summary>
    /// The button stands at the mirrored position, so one case tests two opposite edges: with (0,
    /// 535) the label is cut at the top while the button lies at (0, -535).
    /// </summary>
    [Theory]
    [InlineData(0, 535, "top")]
    [InlineData(-960, 0, "left")]
    public void A_label_or_a_button_past_the_edge_is_cut(float x, float y, string edge)
    {
        Stage.Root.Add(Kit.Label("L1-1", 50).Named("label").At(x, y));
        Stage.Root.Add(Kit.RoundButton("back", Icon.Back, Palette.Sun).At(-x, -y));
        var findings = Look();
        Assert.Contains(findings, finding => finding.Contains($"the text \"L1-1\" (label) is cut by the {edge} edge"));
        Assert.Contains(findings, finding => finding.StartsWith("Fixture, screen: back is cut"));
    }

    [Fact]
    public void What_moves_on_past_the_edge_is_on_its_way_and_a_backdrop_larger_than_the_screen_is_a_surface()
    {
        Stage.Root.Add(Kit.Backdrop("shell/menu-bg").Sized(2400, 1300));
        var rising = Stage.Root.Add(Kit.RoundButton("balloon", Icon.Play, Palette.Berry).At(0, -560)).Node;
        app.Frame();
        // Look is not used here: one step of 4 units within a single watched frame must be enough
        // to count as passing.
        check.Shot("screen");
        rising.Y += 4;
        check.Frame(() => app.Frame());
        Assert.Empty(check.Findings);
        Assert.Contains(check.Allowed.Keys, reason => reason.Contains("passing"));
    }

    [Theory]
    [InlineData("starts slowly", true)]
    [InlineData("bobs in its place", false)]
    public void A_button_past_the_edge_that_starts_slowly_is_on_its_way_and_one_that_bobs_in_its_place_is_cut(string how, bool passes)
    {
        var button = Stage.Root.Add(Kit.RoundButton("balloon", Icon.Play, Palette.Berry).At(0, -560)).Node;
        // Over 90 frames the slow start adds up to about 13.5 units, from -560 to -546.5, while
        // the bobbing goes up on even frames and back on odd ones and ends where it began. Both
        // move equally far in a frame, so the check has to judge by where the movement leads.
        var findings = Look(frame => button.Y += how == "starts slowly" ? 0.15f : frame % 2 == 0 ? 0.15f : -0.15f);
        Assert.Equal(passes, findings.Count == 0);
    }
}
