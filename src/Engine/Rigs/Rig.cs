using System.Text.RegularExpressions;

namespace Orvix.Engine;

/// <summary>A cut-out figure: an SVG whose named groups are bones, with the skins and animations of the .rig file beside it.</summary>
public sealed partial class Rig
{
    readonly Dictionary<string, RigLayer[]> dressed = [];
    readonly RigDrawing drawing;
    readonly RigScript script;

    internal Rig(string svgFile, string scriptFile)
    {
        File = svgFile;
        drawing = new RigDrawing(svgFile);
        script = new RigScript(scriptFile, drawing.Bones);
    }

    public string File { get; }

    /// <summary>The size of the body at rest; parts may swing beyond it.</summary>
    public Vector2 Size => drawing.Size;

    /// <summary>The first one is worn unless another is asked for.</summary>
    public IReadOnlyList<string> Skins => script.Skins.Keys;

    public IReadOnlyDictionary<string, RigAnimation> Animations => script.Animations;

    internal List<Bone> Bones => drawing.Bones;

    /// <summary>The pictures that show with these skins on, from back to front.</summary>
    internal RigLayer[] Layers(IReadOnlyList<string> skins)
    {
        lock (dressed)
        {
            var key = string.Join(' ', skins);
            if (dressed.TryGetValue(key, out var known)) return known;
            Dictionary<string, string> colors = new(StringComparer.OrdinalIgnoreCase);
            foreach (var (from, to) in skins.SelectMany(skin => script.Skins[skin])) colors[from] = to;
            return dressed[key] = drawing.Cut(skins, svg => HexColor().Replace(svg, hex => colors.GetValueOrDefault(hex.Value, hex.Value)));
        }
    }

    [GeneratedRegex(@"#[0-9A-Fa-f]{6}\b")]
    private static partial Regex HexColor();
}
