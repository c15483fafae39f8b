namespace Orvix.Games.Wendral;

/// <summary>What a gift box can hold; the numbers are those of the config and of the findings.</summary>
public static class WendralProp
{
    /// <summary>Doubles the speed of miner and claw for the rest of the question.</summary>
    public const int Accelerator = 0;

    /// <summary>Thrown at a catch on its way up.</summary>
    public const int Bomb = 1;

    /// <summary>An animal without a box.</summary>
    public const int None = -1;
}
