namespace Orvix.Game.Core;

/// <summary>The record of a question that earns stars.</summary>
public class StarTimuData : UserTimuData
{
    /// <summary>The best stars, 0 to 3.</summary>
    public int coin;
}
