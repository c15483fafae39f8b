namespace Orvix.Games.Brimble;

/// <summary>The level select page. The first level that is ever tapped begins with the guide.</summary>
public sealed class BrimbleSelectView : SelectView
{
    public override void ShowTimu(int level, int timuIndex)
    {
        var root = (BrimbleView)view;
        if (root.model.InitTimuData(level, timuIndex) is not { } data) return;
        // A stored run goes on with the undos and refreshes that it has left.
        if (root.model.userTimuData.score == 0) root.model.ResetRevokeAndRefreshCount();
        Hide();
        if (root.GetHasGuide()) root.InitGameData(level, timuIndex, data);
        else root.InitNewGuideGameData(level, timuIndex);
    }
}
