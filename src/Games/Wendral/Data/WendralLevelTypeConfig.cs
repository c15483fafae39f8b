namespace Orvix.Games.Wendral;

/// <summary>One round of a question: the artifact to complete. The first row of a question also names its animals.</summary>
public sealed class WendralLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The artifact: <see cref="ChipInfo.key"/> of an artifact of the same level.</summary>
    public string key = "";

    /// <summary>The animal kind, from 1; below 1 there are none.</summary>
    public int animalId;

    /// <summary>A JSON list as text, one entry an animal: 0 carries a gift box, anything else none. Empty: no animals.</summary>
    public string animalArrary = "";

    /// <summary>The second of the countdown at which the dig site goes dark; -1 never.</summary>
    public int lightStartTime = -1;
}
