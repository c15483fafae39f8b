/*
 * Turns each line of text into words and lets their number and first word decide what it declares.
 * Channel lines carry no animation name: they add a curve to the animation opened last, so the
 * order of lines matters. Bones are looked up by name in the given list, which must be filled
 * beforehand.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvix.Engine;

/// <summary>Reads a .rig file: skins with their colour swaps, and animations as keyframes on bones. See docs/art.md.</summary>
sealed partial class RigScript
{
    static readonly Dictionary<string, Func<float, float>> Eases = new()
    {
        ["smooth"] = Ease.Smooth,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.In,
        ["out"] = Ease.Out,
    };

    readonly List<Bone> bones;
    /// <summary>
    /// Null until the first timed animation; skin lines and aliases leave it as it is.
    /// </summary>
    RigAnimation? current;

    public RigScript(string file, List<Bone> bones)
    {
        this.bones = bones;
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                // Comments go before the words are split, so a spaced # cuts the line even within
                // quotes.
                Read([.. Word().Matches(Comment().Replace(line, "")).Select(word => word.Value.Trim('"'))]);
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException or ArgumentException)
            {
                // Also gives a line number to duplicate names, unknown aliases and unknown
                // channels, which surface as exceptions from the collections and Enum.Parse.
                throw new FormatException($"{Path.GetFileName(file)}, line {index + 1}: {fault.Message}", fault);
            }
        }
    }

    public OrderedDictionary<string, Dictionary<string, string>> Skins { get; } = [];
    public Dictionary<string, RigAnimation> Animations { get; } = [];

    void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["skin", var name, .. var swaps]:
                // A word without "=" maps to itself.
                Skins.Add(name, swaps.Select(swap => swap.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]));
                break;
            case ["animation", var name, "=", var other]:
                // Both names share one object, and the other must be declared above this line.
                Animations.Add(name, Animations[other]);
                break;
            case ["animation", var name, var seconds]:
                Animations.Add(name, current = new RigAnimation(Number(seconds)));
                break;
            case [var channel, var bone, var first, .. var rest] when current != null:
                var index = bones.FindIndex(candidate => candidate.Name == bone);
                if (index < 0) throw new FormatException($"the drawing has no bone '{bone}'.");
                // The ease is optional: a third word that names none already belongs to the first
                // keyframe.
                var keys = Keys(Eases.TryGetValue(first, out var ease) ? rest : [first, .. rest]);
                // "show" switches the Fade channel in steps, whatever ease is given.
                current.Curves.Add((index, channel == "show"
                    ? new Curve(Channel.Fade, keys, Ease.Step)
                    : new Curve(Enum.Parse<Channel>(channel, ignoreCase: true), keys, ease ?? Ease.Smooth)));
                break;
            default:
                throw new FormatException("expected a skin, an animation or a channel of one.");
        }
    }

    /// <summary>
    /// Joined again because keyframes ignore word borders: "0:1 | 0.5:0" gives value 1 at time 0
    /// and value 0 at 0.5.
    /// </summary>
    static Keyframe[] Keys(string[] words) => [.. string.Join(' ', words).Split('|').Select(Key)];

    static Keyframe Key(string text) => text.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray() switch
    {
        [var time, var value] => (time, value),
        [var time, var x, var y] => (time, x, y),
        _ => throw new FormatException($"'{text}' is not a keyframe."),
    };

    /// <summary>
    /// Reads a point as the decimal sign whatever the machine's language.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A # counts only at the start or after a space, and with a space or the end behind it, so
    /// colours such as #ff0000 survive.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#(\s.*|$)")]
    private static partial Regex Comment();

    /// <summary>A word, or a name in double quotes that may hold spaces ("3wait for").</summary>
    [GeneratedRegex(@"""[^""]*""|[^\s""]+")]
    private static partial Regex Word();
}
