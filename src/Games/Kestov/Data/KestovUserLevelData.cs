namespace Orvix.Games.Kestov;

/// <summary>What is kept of a level: its best score and its best stars (coin), which only ever rise.</summary>
public sealed class KestovUserLevelData : UserLevelData
{
    /// <summary>Each question is worth at most this many points.</summary>
    public const int PointsPerTimu = 5;

    /// <summary>Best stars, 0 to 3.</summary>
    public int coin;

    public override int BestStars => coin;

    public override int RaiseCoin(int stars)
    {
        var gain = Math.Max(0, stars - coin);
        coin += gain;
        return gain;
    }

    /// <summary>
    /// A best score can be no more than every question's points, and the stars no more than three. The level's name, which
    /// its button shows, is the content's: a record from before it was kept gains it.
    /// </summary>
    public override void Check(SaveCheck save)
    {
        base.Check(save);
        levelName = levelName == "" ? save.Level.levelName : save.Mend(nameof(levelName), levelName, save.Level.levelName);
        highestScore = save.Limit(nameof(highestScore), highestScore, 0, PointsPerTimu * save.Level.total);
        coin = save.Limit(nameof(coin), coin, 0, StarTimuData.MostStars);
    }
}
