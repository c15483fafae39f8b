namespace Orvix.Games.Neskar;

/// <summary>One built round: only the guide step of its row.</summary>
public sealed class NeskarRoundData
{
    public int guide = -1;
}
