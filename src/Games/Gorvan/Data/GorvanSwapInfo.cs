namespace Orvix.Games.Gorvan;

/// <summary>A list of moves, one row of the game's "Swap" table.</summary>
public sealed class GorvanSwapInfo
{
    /// <summary>A move that swaps a rabbit house with any other. Every other value swaps two empty houses.</summary>
    public const int RabbitMove = 0;

    public int swapIndex;

    /// <summary>A JSON list of moves as text, in order.</summary>
    public string swapArrary = "";
}
