/*
 * Fills one menu row from its record through the binder on the same node, then hands the games to
 * the row's own strip of tiles; an empty list reveals the coming-soon node instead.
 */
namespace Orvix.Shell;

/// <summary>A menu row: the badge of a kind and its games.</summary>
public sealed class GameGroupItem : Component
{
    GameGroupItemBinder curBinder => Node.Get<GameGroupItemBinder>()!;

    public GameGroupItem InitData(GameGroupData data)
    {
        curBinder.gameTypeImage.Show(data.gameTypeInfo.gameTypeSprite);
        curBinder.gameTypeText.Value = data.gameTypeInfo.gameType;
        curBinder.comingSoon.Shown(data.gameDatas.Count == 0);
        curBinder.gameItemScroller.InitData(data.gameDatas);
        return this;
    }

    public void SetData(GameGroupData data) => InitData(data);
}
