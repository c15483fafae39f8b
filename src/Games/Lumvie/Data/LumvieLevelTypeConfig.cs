namespace Orvix.Games.Lumvie;

/// <summary>A question's row: the first pillars of a fresh run, as JSON lists; an empty text means drawn at random.</summary>
public sealed class LumvieLevelTypeConfig : GameLevelTypeConfig
{
    public string firstWArrary = "", firstHArrary = "", firstGapArrary = "";
}
