namespace Orvix.Sound;

/// <summary>The General MIDI programs and drum keys that recipes can name.</summary>
static class Instruments
{
    /// <summary>Stands for the drum kit, which is a channel and not a program.</summary>
    public const int Kit = -1;

    public static readonly Dictionary<string, int> Programs = new()
    {
        ["drums"] = Kit,
        ["piano"] = 0,
        ["electric-piano"] = 4,
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["music-box"] = 10,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["xylophone"] = 13,
        ["accordion"] = 21,
        ["guitar"] = 24,
        ["bass"] = 32,
        ["finger-bass"] = 33,
        ["pizzicato"] = 45,
        ["harp"] = 46,
        ["timpani"] = 47,
        ["strings"] = 49,
        ["trumpet"] = 56,
        ["tuba"] = 58,
        ["horn"] = 60,
        ["oboe"] = 68,
        ["bassoon"] = 70,
        ["clarinet"] = 71,
        ["flute"] = 73,
        ["recorder"] = 74,
        ["pan-flute"] = 75,
        ["ocarina"] = 79,
        ["warm-pad"] = 89,
        ["kalimba"] = 108,
        ["steel-drum"] = 114,
    };

    public static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["rim"] = 37,
        ["snare"] = 38,
        ["clap"] = 39,
        ["hat"] = 42,
        ["cymbal"] = 49,
        ["tambourine"] = 54,
        ["bongo"] = 60,
        ["conga"] = 63,
        ["tumba"] = 64,
        ["tick"] = 76,
        ["tock"] = 77,
        ["triangle"] = 81,
        ["shaker"] = 82,
    };

    /// <summary>The seconds by which an instrument that speaks slowly must start early to be heard on the beat.</summary>
    public static double Lag(string name) => name is "pizzicato" or "flute" or "pan-flute" or "strings" ? 0.025 : 0;
}
