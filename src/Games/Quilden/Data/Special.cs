namespace Orvix.Games.Quilden;

/// <summary>The helps and twists that a round's row can ask for.</summary>
public static class Special
{
    /// <summary>The bee takes the long way round (memory type 1).</summary>
    public const int LongFlight = 0;

    /// <summary>The bee takes the quick dive (memory type 2), unless the long way is asked for too.</summary>
    public const int QuickFlight = 1;

    /// <summary>One digit of the letter is covered, and the windows show near-copies of the number.</summary>
    public const int MissingDigit = 2;

    /// <summary>A spider web hides one wrong window.</summary>
    public const int Web = 3;

    /// <summary>A cuttlefish sits in front of one window until it is tapped away; not with a web.</summary>
    public const int Cuttlefish = 4;
}
