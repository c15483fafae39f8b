namespace Orvix.Games.Vandrel;

/// <summary>Passes on results whose stars (coin) come from the battle's outcome and not from its score.</summary>
public sealed class VandrelController : GameController
{
    public GameLevelResultData GetTimuResult(VandrelModel model, int level, int timuIndex, int score, int coin) =>
        Owns(model) ? model.curLevelInfo.GetTimuResult(model, level, timuIndex, score, coin) : new();
}
