namespace Orvix.Games.Neskar;

/// <summary>How each level is dressed: its world, its cells, and the two monsters that may play it.</summary>
static class NeskarLook
{
    public const int Levels = 4;

    /// <summary>The colours of the two monsters of each level; a head's rig and its body share one.</summary>
    static readonly Tone[] First = [Palette.Sun, Palette.Plum, Palette.Berry, Palette.Plum];
    static readonly Tone[] Second = [Palette.Berry, Palette.Sun, Palette.Sun, Palette.Berry];

    public static string[] Heads(bool second) => [.. (second ? Second : First).Select(tone => $"neskar/monster-{tone.Name}")];

    public static Color[] BodyColours(bool second) => [.. (second ? Second : First).Select(tone => tone.Main)];

    public static string Background(int levelIndex) => $"neskar/bg-{levelIndex + 1}";

    public static string Cell(int levelIndex) => $"neskar/cell-{levelIndex + 1}";
}
