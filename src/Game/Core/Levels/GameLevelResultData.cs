namespace Orvix.Game.Core;

/// <summary>What a question or a level has earned. "coin" means stars, and "jinbi" gold.</summary>
public sealed class GameLevelResultData
{
    public GameLevelResult result = GameLevelResult.Failed;
    public int highestScore;

    /// <summary>Stars gained over the stored best.</summary>
    public int curCoin;

    /// <summary>Stars of this result, 0 to 3.</summary>
    public int coin;

    /// <summary>Stars collected in the level.</summary>
    public int sumCoin;

    public int curJinbi;
    public int jinbi;
    public int sumJinbi;
}
