namespace Orvix.Game.Core;

/// <summary>
/// What every game keeps of a level. The file's keys are ordered: the level's own stars or gold, then "unlocked",
/// "unlockTimuCount", the sum, and the questions; the attributes here and in the subclasses say so.
/// </summary>
public class UserLevelData
{
    public int gameId = -1;
    public int level = 1;
    public string levelName = "";
    public int highestScore;

    [JsonPropertyOrder(1)]
    public bool unlocked;

    public virtual bool IsSound => true;

    public void Unlock() => unlocked = true;

    /// <summary>The level's best stars, for a level that keeps them.</summary>
    public virtual int BestStars => 0;

    /// <summary>Keeps the level's best stars, if it has any, and returns how many were gained.</summary>
    public virtual int RaiseCoin(int stars) => 0;

    /// <summary>
    /// Limits the record's fields to what its level (<see cref="SaveCheck.Level"/>) allows. A game with fields of its own
    /// overrides this, calls the base and limits them. The game's number is its own: a record from before it was kept
    /// gains it, and a file renamed from another game's keeps that game's, which is mended like any other value.
    /// </summary>
    public virtual void Check(SaveCheck save)
    {
        gameId = gameId == -1 ? save.Model.gameId : save.Mend(nameof(gameId), gameId, save.Model.gameId);
        highestScore = save.Amount(nameof(highestScore), highestScore);
    }

    /// <summary>Appends whatever records the level calls for and this one lacks.</summary>
    public virtual void Complete(GameLevelInfo info) { }
}
