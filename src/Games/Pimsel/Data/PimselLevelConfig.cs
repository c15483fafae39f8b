namespace Orvix.Games.Pimsel;

/// <summary>How one kind of ice-cream order of a level is built.</summary>
public sealed class PimselLevelConfig : GameLevelConfig
{
    /// <summary>The scoops of the cone to remember.</summary>
    public int targetCount;

    /// <summary>How many different flavours one cone draws.</summary>
    public int colorCount;

    /// <summary>A JSON list as text: for each scoop from the bottom up, an index into the flavours drawn for the cone.</summary>
    public string colorArary = "";

    /// <summary>The dispensers; one more than the scoops adds a dispenser of a flavour that the cone lacks.</summary>
    public int optionCount;

    /// <summary>Not read.</summary>
    public int timuCount;

    /// <summary>Cones built for one question.</summary>
    public int roundCount;
}
