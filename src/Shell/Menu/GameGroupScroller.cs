/*
 * Supplies the menu list with rows, 538 units apart unless viewSize is set when the scroller is
 * built.
 */
namespace Orvix.Shell;

/// <summary>The menu's list of rows.</summary>
public sealed class GameGroupScroller() : Scroller<GameGroupData>(538)
{
    public required Template<GameGroupItem> itemPrefab;

    protected override Component Fill(ScrollList list, GameGroupData data) => list.TakeCell(itemPrefab).InitData(data);
}
