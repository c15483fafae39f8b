namespace Orvix.Game.Core;

/// <summary>The record of a question that earns stars.</summary>
public class StarTimuData : UserTimuData
{
    public const int MostStars = 3;

    /// <summary>The best stars, 0 to 3.</summary>
    public int coin;

    public override void Check(SaveCheck save) => coin = save.Limit(nameof(coin), coin, 0, MostStars);
}
