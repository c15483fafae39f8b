namespace Orvix.Shell;

/// <summary>The strip of tiles in one row.</summary>
public sealed class GameItemScroller() : Scroller<GameData>(603)
{
    public required Template<GameItem> gameItemPrefab;

    protected override Component Fill(ScrollList list, GameData data) => list.TakeCell(gameItemPrefab).InitData(data);
}
