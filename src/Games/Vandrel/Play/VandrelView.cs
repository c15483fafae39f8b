/*
 * Links the play view to the rest of the game: it passes outcomes to the controller, opens the
 * result view, and pops up new findings. The play view asks GetTimuResult first and picks
 * ShowFailed or ShowSuccessed by the answer.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The root view of the number-balloon battle.</summary>
public sealed class VandrelView() : QuestionRootView<VandrelModel, VandrelUserData, VandrelLevelData, VandrelGameView>(
    entryIndex: 4, entry => new VandrelModel(entry), new VandrelController())
{
    public required Func<VandrelNewFindingInfo, VandrelNewFindingView> newfindingPrefabs;

    /// <summary>
    /// The play view's stars arrive as coin: 3 after a win, 0 after a loss.
    /// </summary>
    public GameLevelResultData GetTimuResult(int level, int timuIndex, int score, int coin) =>
        ((VandrelController)controller).GetTimuResult(model, level, timuIndex, score, coin);

    public void ShowSuccessed(bool isLastTimu, string timu, int score, IEnumerable<KeyValuePair<string, int>> equationDic) =>
        OpenGameover<VandrelGameoverView>().ShowSuccessed(this, isLastTimu, timu, score, equationDic);

    public void ShowFailed(string failedTip) => OpenGameover<VandrelGameoverView>().ShowFailed(this, failedTip);

    public override void ShowNewFinding(int id)
    {
        // An unknown id is logged and ends here, with neither a popup nor a pause call.
        if (model.newFindingInfoDic.GetValueOrDefault(id) is not VandrelNewFindingInfo info)
        {
            EngineLog.Error("新发现ID不存在！");
            return;
        }
        newFindingParent!.Add(newfindingPrefabs(info)).Show(info);
        PauseGame(false);
    }
}
