namespace Orvix.Tests;

/// <summary>The select page's level cards.</summary>
public sealed class LevelCardTests
{
    public static TheoryData<string> Games => [.. DevKit.All.OfType<GameKit>().Select(kit => kit.Title)];

    /// <summary>
    /// A game's pictures are prepared at their own size behind the loading bar: a card that showed one at another size
    /// would have a second texture made beside it, kept all through the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void The_cards_show_the_level_pictures_at_their_own_size(string game)
    {
        using var app = TestApp.InSelect(game);
        foreach (var card in Stage.Root.AllBelow<LevelItem>())
        {
            var picture = card.levelImage;
            Assert.True(picture.Sprite!.Size == picture.Node.Size,
                $"{game}'s card {card.Node.Name} shows {picture.Sprite.File} of {picture.Sprite.Size} at {picture.Node.Size}.");
        }
    }
}
