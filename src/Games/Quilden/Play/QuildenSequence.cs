namespace Orvix.Games.Quilden;

/// <summary>The places of the director's sequences in the play view's list, and how long they take.</summary>
public static class QuildenSequence
{
    /// <summary>The letter arrives; the opening of every flight, which folds the letter away; the three flights.</summary>
    public const int Intro = 0, Opening = 1, LongFlight = 2, QuickFlight = 3, PlainFlight = 4;

    public const float IntroSeconds = 4, OpeningSeconds = 1.4f;

    public const float LongFlightSeconds = 5, QuickFlightSeconds = 8 / 3f, PlainFlightSeconds = 4;

    public const float DanceSeconds = 9, BackgroundSeconds = 2;
}
