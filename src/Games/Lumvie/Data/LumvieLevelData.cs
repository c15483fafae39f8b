namespace Orvix.Games.Lumvie;

/// <summary>The pillars of a run, or of a stretch of one. Play uses only the first round.</summary>
public sealed class LumvieLevelData : GameLevelData<LumvieRoundData>
{
    /// <summary>The place, among the first round's pillars, of the one that carries the next rocket; 0 for none.</summary>
    public int rocketIndex;
}
