namespace Orvix.Games.Gorvan;

/// <summary>What one of a house's sequences shows.</summary>
public enum SequenceKind { Empty, Rabbit, Right, RightCelebration, Wrong, Celebration, Spare, BigMouth }

/// <summary>The places of a level's sequences in its list. They differ by level.</summary>
public static class GorvanSequence
{
    /// <summary>An empty house at its creation, and one that a rabbit runs into.</summary>
    public const int Empty = 0, Rabbit = 1;

    /// <summary>The list of a level, in order.</summary>
    public static SequenceKind[] Of(int level) => level switch
    {
        1 => [SequenceKind.Empty, SequenceKind.Rabbit, SequenceKind.RightCelebration, SequenceKind.Wrong, SequenceKind.Right, SequenceKind.BigMouth],
        2 => [SequenceKind.Empty, SequenceKind.Rabbit, SequenceKind.Right, SequenceKind.RightCelebration, SequenceKind.Wrong, SequenceKind.BigMouth],
        3 => [SequenceKind.Empty, SequenceKind.Rabbit, SequenceKind.Right, SequenceKind.Wrong, SequenceKind.Celebration, SequenceKind.BigMouth],
        _ =>
        [
            SequenceKind.Empty, SequenceKind.Rabbit, SequenceKind.Right, SequenceKind.Wrong, SequenceKind.Spare, SequenceKind.Celebration,
            SequenceKind.BigMouth,
        ],
    };

    /// <summary>A right tap without a celebration.</summary>
    public static int Right(int level) => level == 1 ? 4 : 2;

    /// <summary>A right tap with the celebration, on levels 1 and 2.</summary>
    public static int RightCelebration(int level) => level == 1 ? 2 : 3;

    public static int Wrong(int level) => level == 2 ? 4 : 3;

    /// <summary>Every found house at the celebration, on levels 3 and 4.</summary>
    public static int Celebration(int level) => level == 3 ? 4 : 5;
}
