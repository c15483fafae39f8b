namespace Orvix.Game.Core;

/// <summary>A built question, as the play view receives it.</summary>
public class GameLevelData<TRound>
{
    public List<TRound> datas = [];
}
