namespace Orvix.Game.Core;

/// <summary>Holds the game config list, in which each game has a fixed place.</summary>
public sealed class GameManager : Shell.Singleton<GameManager>
{
    public List<GameModel> gameModels = [];

    /// <summary>Reads the list anew, and tells whether there is one.</summary>
    public bool InitData()
    {
        var read = Json.Read<List<GameModel>>(Resources.Text(GameConst.GameConfig));
        gameModels = read ?? [];
        return read != null;
    }
}
