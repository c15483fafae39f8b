namespace Orvix.Games.Kestov;

/// <summary>What is kept of a level: its best score and its best stars (coin), which only ever rise.</summary>
public sealed class KestovUserLevelData : UserLevelData
{
    /// <summary>Best stars, 0 to 3.</summary>
    public int coin;

    public override int RaiseCoin(int stars)
    {
        var gain = Math.Max(0, stars - coin);
        coin += gain;
        return gain;
    }
}
