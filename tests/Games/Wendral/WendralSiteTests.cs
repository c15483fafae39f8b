using Orvix.Games.Wendral;

namespace Orvix.Tests;

/// <summary>Where the dig site's pieces lie on the screen, against the scroll in its corner and the screen's edges.</summary>
public class WendralSiteTests
{
    [Fact]
    public void Every_slot_keeps_each_fragment_of_its_level_whole_on_the_screen_and_clear_of_the_scroll_and_the_guide_passes_below_it()
    {
        using var app = TestApp.InGame("Wendral");
        var game = app.WaitFor<WendralGameView>();
        app.WaitUntil(() => game.curJuanZhou is { canClick: true }, "the scroll in its corner");
        var scroll = game.curJuanZhou!;
        var rolled = scroll.jzHeads.Append(scroll.jzBg).Select(part => part.Node.WorldRect).Aggregate(Union);
        Assert.True(Inside(rolled, Screen.Bounds), $"the scroll {rolled} runs off the screen");

        // The first step of the guide points at a fragment of the first question; its words must not cross the scroll.
        var words = app.WaitFor<GuideNode>().guideText;
        var said = Rect.Around(words.Node.WorldPosition, words.PreferredSize);
        Assert.False(said.Overlaps(rolled), $"the guide's words {said} cross the scroll {rolled}");

        foreach (var (board, level) in game.pieceRoot.Children.Select((board, index) => (board, index + 1)))
        {
            var scale = level == 4 ? 1.1f : 1;
            var sizes = Resources.ArtOf("wendral").Where(name => name.StartsWith(ChipArt.LevelFolder(level), StringComparison.Ordinal))
                .Select(name => Resources.Sprite(name)!.Size * scale).ToList();
            Assert.NotEmpty(sizes);
            foreach (var slot in board.Children.SelectMany(group => group.Children))
            {
                foreach (var size in sizes)
                {
                    var turn = float.DegreesToRadians(slot.Rotation);
                    var (cos, sin) = (MathF.Abs(MathF.Cos(turn)), MathF.Abs(MathF.Sin(turn)));
                    var lies = Rect.Around(slot.WorldPosition, new Vector2(size.X * cos + size.Y * sin, size.X * sin + size.Y * cos));
                    Assert.True(Inside(lies, Screen.Bounds.Grown(-Margin)), $"L{level}: a fragment of {size} at {slot.WorldPosition} runs off the screen");
                    Assert.False(lies.Overlaps(rolled), $"L{level}: a fragment of {size} at {slot.WorldPosition} lies under the scroll");
                }
            }
        }
    }

    /// <summary>What a fragment keeps clear of the screen's edge, so that its outline never touches it.</summary>
    const float Margin = 8;

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static bool Inside(Rect inner, Rect outer) => Union(inner, outer) == outer;
}
