namespace Orvix.Games.Lumvie;

/// <summary>A row of pillars, in the order in which they appear.</summary>
public sealed class LumvieRoundData
{
    public List<PillarData> pillars = [];
}
