namespace Orvix.Games.Quilden;

/// <summary>
/// The authored sequences: the intro, the opening of every flight, the three flights, the dance and the background's.
/// Each holds its last pose. The flights bring the street to rest where it stands for the taps, at zero.
/// </summary>
public static class QuildenSequences
{
    /// <summary>What the sequences move.</summary>
    public sealed record Parts(RigView Bee, RigView Jellyfish, Node Letter, Image Cover, Node Street, Node Block, Node Distance, AudioSource LetterSound);

    static Vector2 Bee => QuildenScene.BeePlace;

    /// <summary>Where the bee holds the letter, above its feet.</summary>
    static Vector2 Hand => Bee + new Vector2(51, 39);

    /// <summary>How far below and above its place the street comes from on the long and the quick flight, out of view.</summary>
    const float Below = -1700, Above = 2300;

    /// <summary>The director's sequences, in the order of <see cref="QuildenSequence"/>.</summary>
    public static Timeline[] Director(Parts parts) => [Intro(parts), Opening(parts), LongFlight(parts), QuickFlight(parts), PlainFlight(parts)];

    /// <summary>
    /// The bee flies in with the letter, which grows to the middle and opens. Its last three seconds are still: the intro
    /// is let go of a second before its end, and the child reads the number in the meantime.
    /// </summary>
    static Timeline Intro(Parts parts) => New(QuildenSequence.IntroSeconds)
        .Move(parts.Bee, (0, -1250, 120), (1.3f, Bee))
        .Move(parts.Letter, (0, Hand + new Vector2(-610, 320)), (1.3f, Hand), (1.5f, Hand), (2.1f, QuildenScene.LetterPlace))
        .Scale(parts.Letter, (0, 0.15f, 0.15f), (1.5f, 0.15f, 0.15f), (2.1f, 1.06f, 1.06f), (2.3f, 1, 1))
        .Fade(parts.Letter, (0, 1))
        .Fade(parts.Cover, (0, 1), (2.05f, 1), (2.45f, 0))
        .Move(parts.Jellyfish, (0, QuildenScene.JellyfishPlace + new Vector2(0, 520)), (1.8f, QuildenScene.JellyfishPlace))
        .Cue(2, () => parts.LetterSound.Play(Clip.Letter));

    /// <summary>The letter shuts over the number, shrinks into the bee's hands and is put away.</summary>
    static Timeline Opening(Parts parts) => New(QuildenSequence.OpeningSeconds)
        .Fade(parts.Cover, (0, 0), (0.35f, 1))
        .Scale(parts.Letter, (0.3f, 1, 1), (1.05f, 0.3f, 0.3f))
        .Move(parts.Letter, (0.3f, QuildenScene.LetterPlace), (1.05f, Hand))
        .Fade(parts.Letter, (0, 1), (0.95f, 1), (1.25f, 0))
        .Move(parts.Bee, (0, Bee), (0.55f, Bee + new Vector2(30, 40)), (1.1f, Bee));

    /// <summary>The bee hovers while the street comes in from the right.</summary>
    static Timeline PlainFlight(Parts parts) => New(QuildenSequence.PlainFlightSeconds)
        .Move(parts.Bee, (0, Bee), (1, Bee + new Vector2(20, 50)), (2, Bee), (3, Bee + new Vector2(20, 50)), (4, Bee))
        .Move(parts.Jellyfish, (0, QuildenScene.JellyfishPlace), (2, QuildenScene.JellyfishPlace + new Vector2(0, 40)), (4, QuildenScene.JellyfishPlace));

    /// <summary>The long way round: the bee loops across the water, and the street rises from the deep on the right as the block grows.</summary>
    static Timeline LongFlight(Parts parts) => New(QuildenSequence.LongFlightSeconds)
        .Move(parts.Bee, (0, Bee), (0.9f, -250, 120), (1.8f, 350, 190), (2.7f, 650, -60), (3.5f, 150, -380), (4.3f, -450, -330), (5, Bee))
        .Move(parts.Street, (0, QuildenScene.StreetStart.X, Below), (2.2f, QuildenScene.StreetStart.X, Below), (4.6f, 0, 0))
        .Scale(parts.Block, (0, 0.9f, 0.9f), (3, 0.9f, 0.9f), (4.6f, 1, 1));

    /// <summary>The quick dive: the street drops in from above with a little bounce, and the bee darts after it. The bee stays in view.</summary>
    static Timeline QuickFlight(Parts parts) => New(QuildenSequence.QuickFlightSeconds)
        .Move(parts.Bee, (0, Bee), (0.5f, -420, 180), (1.4f, -700, -320), (2.3f, Bee))
        .Move(parts.Street, (0, 0, Above), (1.9f, 0, -40), (2.3f, 0, 0))
        .Scale(parts.Block, (0, 1.08f, 1.08f), (2.3f, 1, 1));

    /// <summary>On the roof: the jellyfish comes down to dance beside the bee.</summary>
    public static Timeline Dance(Parts parts)
    {
        var beside = new Vector2(260, -330);
        var hops = Enumerable.Range(0, 9).Select(hop => new Keyframe(1.2f + hop * 0.85f, beside + new Vector2(0, hop % 2 == 0 ? 0 : 70)));
        return New(QuildenSequence.DanceSeconds)
            .Move(parts.Jellyfish, [new Keyframe(0, QuildenScene.JellyfishPlace), .. hops, new Keyframe(9, beside)])
            .Scale(parts.Jellyfish, (0, 1, 1), (8.2f, 1, 1), (8.5f, 1.15f, 0.9f), (9, 1, 1));
    }

    /// <summary>The distant reef sinks a little as the street scrolls up to a higher house.</summary>
    public static Timeline Background(Parts parts) => New(QuildenSequence.BackgroundSeconds)
        .Move(parts.Distance, (0, 0, QuildenScene.DistanceRest), (2, 0, QuildenScene.DistanceRest - 240));

    static Timeline New(float seconds) => new() { Duration = seconds, End = TimelineEnd.Hold, PlayOnActivate = false };
}
