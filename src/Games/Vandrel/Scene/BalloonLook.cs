/*
 * Picks a balloon's skin and digit outline from its kind and number, out of looks that are built
 * once and shared.
 */
namespace Orvix.Games.Vandrel;

/// <summary>The skin of a balloon, and the colour around its digits.</summary>
sealed record BalloonLook(string Skin, Color Outline)
{
    static readonly BalloonLook Negative = new("ball-negative", Color.Hex("1E2260"));
    static readonly BalloonLook Gift = new("ball-gift", Color.Hex("B0700C"));

    /// <summary>
    /// A look's place is its digit, so the order of the outlines matters.
    /// </summary>
    static readonly BalloonLook[] ByLastDigit =
    [
        .. new[] { "43567A", "A8232F", "B4520A", "A8700A", "237332", "0E7478", "175CA4", "5334A8", "B02E75", "70401C" }
            .Select((outline, digit) => new BalloonLook($"ball-{digit}", Color.Hex(outline))),
    ];

    public static BalloonLook Of(BalloonData balloon)
    {
        // Negative numbers must be caught before the remainder, which would be negative too and no
        // valid index; 37 gives look 7.
        var look = balloon.ballId == BallKind.Gift ? Gift : balloon.Number < 0 ? Negative : ByLastDigit[balloon.Number % 10];
        return balloon.isCaiHongQiu ? look with { Outline = Palette.Plum.Outline } : look;
    }
}
