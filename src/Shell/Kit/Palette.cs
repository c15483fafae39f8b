namespace Orvix.Shell;

/// <summary>The app's colours.</summary>
public static class Palette
{
    public static readonly Tone Sun = Mix("sun", "FFE066", "FFB52E", "C9780A");
    public static readonly Tone Leaf = Mix("leaf", "8FE06B", "4DBB4F", "2B8038");
    public static readonly Tone Sky = Mix("sky", "6FD3FF", "2FA4F0", "1A68B0");
    public static readonly Tone Berry = Mix("berry", "FF8FA3", "F2557A", "B02E55");
    public static readonly Tone Plum = Mix("plum", "C3A2FF", "9068EE", "5B3CB0");

    /// <summary>For what is locked or does not matter.</summary>
    public static readonly Tone Stone = Mix("stone", "E4E0DA", "BDB6AD", "7F776E");

    public static readonly Tone[] All = [Sun, Leaf, Sky, Berry, Plum, Stone];

    /// <summary>Text on a panel.</summary>
    public static readonly Color Ink = Color.Hex("7A3E1D");

    /// <summary>Captions and other lesser text on a panel.</summary>
    public static readonly Color SoftInk = Color.Hex("A06E42");

    /// <summary>What dims the screen behind a panel.</summary>
    public static readonly Color Dusk = Color.Hex("2B1B4AA8");

    public static readonly Color[] Party = [Sun.Light, Leaf.Light, Sky.Light, Berry.Light, Plum.Light];

    static Tone Mix(string name, string light, string main, string outline) =>
        new(name, Color.Hex(light), Color.Hex(main), Color.Hex(outline));
}
