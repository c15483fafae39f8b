namespace Orvix.Tests;

/// <summary>Where the shared screens lay their own pieces over a game's pictures.</summary>
public sealed class SharedLayoutTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    static readonly Dress Dress = new("Wendral", Palette.Sun, Character: "miner");

    /// <summary>
    /// A game often keeps its own figure, or its hearts, at the top of the screen, where a result's figure stands: behind
    /// every figure of every result the game must all but vanish, or the figure seems to stand twice.
    /// </summary>
    [Fact]
    public void Behind_the_figure_of_every_result_the_game_all_but_vanishes()
    {
        Node[] results = [ResultScreens.Stars<StarGameoverView>(Dress).Node, ResultScreens.Score<ScoreGameoverView>(Dress, countSprite: null).Node];
        foreach (var result in results)
        {
            Stage.Root.Add(result);
            var dimmer = result.AllBelow<Solid>().Single(solid => solid.Node.Name == "dimmer");
            var veil = result.AllBelow<Image>().SingleOrDefault(image => image.Node.Name == "veil");
            Assert.True(veil?.Sprite != null, "nothing deepens the dimmer at the top of the screen behind the result's figure");
            var (area, pixels) = (veil.Node.WorldRect, veil.Sprite!.ToBitmap());
            Assert.True(area.Min.X <= Screen.Bounds.Min.X && area.Max.X >= Screen.Bounds.Max.X && area.Max.Y >= Screen.Bounds.Max.Y, $"the veil {area}");
            float Hidden(float y)
            {
                var row = Math.Clamp((int)((area.Max.Y - y) / area.Height * (pixels.Height - 4)) + 2, 0, pixels.Height - 1);
                return 1 - (1 - dimmer.Color.A) * (1 - pixels.GetPixel(pixels.Width / 2, row).Alpha / 255f);
            }
            var figures = result.AllBelow<RigView>().ToList();
            Assert.Equal(result == results[0] ? 3 : 1, figures.Count);
            foreach (var figure in figures.Select(figure => figure.Node.WorldRect))
            {
                foreach (var y in new[] { figure.Max.Y, figure.Centre.Y })
                {
                    Assert.True(Hidden(y) >= 0.95f, $"behind a figure at {figure}, {Hidden(y):0.00} of the game is hidden at y {y}");
                }
            }
        }
    }

    /// <summary>
    /// The play badge of a level's card lies beside the level's picture, over no more than a corner of it where the picture
    /// keeps only sky, and keeps clear of the next card.
    /// </summary>
    [Fact]
    public void The_play_badge_of_a_card_leaves_its_picture_whole_and_keeps_to_its_own_card()
    {
        var card = Stage.Root.Add(SelectScreens.Card<LevelItem>());
        var picture = card.levelImage.Node.WorldRect;
        var badge = card.mainButton.Node.Children.Single(child => child.Below<Image>()?.Sprite?.File.Contains("round-sun") == true).WorldRect;
        var covered = picture.Intersect(badge);
        Assert.True(covered.Width <= picture.Width / 6 && covered.Height <= picture.Height / 5, $"the badge {badge} covers {covered.Size} of the picture {picture}");
        Assert.True(card.Node.WorldRect.Grown(CardGap / 2).Contains(badge.Min) && card.Node.WorldRect.Grown(CardGap / 2).Contains(badge.Max),
            $"the badge {badge} reaches beyond its card {card.Node.WorldRect}");
    }

    /// <summary>The gap between two cards of the select page.</summary>
    const float CardGap = 50;
}
