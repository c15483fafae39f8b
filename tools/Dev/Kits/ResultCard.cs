namespace Orvix.Dev;

/// <summary>What the result on the screen shows, read as a child reads it: the score's digits and the stars that are lit.</summary>
/// <param name="Score">Null where the result shows no score.</param>
/// <param name="Stars">Null where the result shows no stars, as the big result of a level does.</param>
public readonly record struct ResultCard(int? Score, int? Stars)
{
    /// <summary>Waits for a result, and for its stars to arrive, and reads it.</summary>
    public static ResultCard Read(TestApp app)
    {
        Node? Result() =>
            Stage.Root.Descendants().FirstOrDefault(node => node is { Name: "result", IsActiveOnStage: true, IsEnding: false });
        app.WaitUntil(() => Result() != null, "a result");
        app.Wait(1.5f);
        var result = Result() ?? throw new CheckFailedException("The result went away before it could be read.");
        var score = result.Descendants().Where(node => node is { Name: "score", IsActiveOnStage: true })
            .Select(node => node.Get<Text>()?.Plain).FirstOrDefault(text => !string.IsNullOrEmpty(text));
        var stars = result.Descendants().FirstOrDefault(node => node is { Name: "stars", IsActiveOnStage: true })?.Descendants()
            .Count(node => node is { Name: "lit", IsActiveOnStage: true });
        return new ResultCard(score == null ? null : int.Parse(score), stars);
    }

    /// <summary>The lit stars on each question's tile in the level's list, which the select page opens and closes again.</summary>
    public static List<int>? ReadTiles(TestApp app, int level)
    {
        if (!app.OpenTimuList(level)) return null;
        var tiles = TestApp.All<TimuItem>().OrderBy(tile => int.Parse(tile.timuText.Plain))
            .Select(tile => tile.Node.AllBelow<TimuStar>().Count(star => star.star.IsActiveOnStage)).ToList();
        app.Tap("close");
        return tiles;
    }

    public override string ToString() => $"score {Score?.ToString() ?? "not shown"}, stars {Stars?.ToString() ?? "not shown"}";
}
