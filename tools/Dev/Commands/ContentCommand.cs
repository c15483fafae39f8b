/*
 * Rebuilds the generated content of a kit, in full when no kind is named and otherwise only the
 * kind asked for. Pictures and sounds are made for each pack that the kit uses, whereas the kit's
 * own generator and the video run once, after that loop.
 */
namespace Orvix.Dev;

/// <summary><c>./dev content</c>: makes again everything in content/ that is generated.</summary>
static class ContentCommand
{
    public static void Run(DevKit kit, string? only)
    {
        foreach (var folder in kit.Packs.Select(pack => Path.Combine(TestApp.ContentFolder, pack)))
        {
            if (only is null or "pictures") PaintFamilies(folder);
            if (only is null or "sounds") Sound.SoundStudio.Render(Path.Combine(folder, "audio"), Console.Out);
        }
        if (only is null or "levels" or "pictures") kit.Generate(Path.Combine(TestApp.ContentFolder, kit.Pack));
        // The pattern binds before the &&, so a kit that is not a game gets no video, even when
        // one is asked for.
        if (only is null or "video" && kit is GameKit game) IntroVideo.Film(game);
        Console.WriteLine($"{kit.Title}: content is up to date");
    }

    /// <summary>NAME.family.svg is drawn in the sun colours, and becomes one picture for each colour of the palette.</summary>
    static void PaintFamilies(string folder)
    {
        const string suffix = ".family.svg";
        foreach (var master in Directory.GetFiles(folder, "*" + suffix, SearchOption.AllDirectories))
        {
            foreach (var tone in Palette.All)
            {
                // The master is read afresh for each tone, since the replacements below use up the
                // sun colours in the text.
                var svg = File.ReadAllText(master);
                foreach (var strength in (Func<Tone, Color>[])[each => each.Light, each => each.Main, each => each.Outline])
                {
                    var (from, to) = (strength(Palette.Sun).ToHex(), strength(tone).ToHex());
                    svg = svg.Replace("#" + from, "#" + to, StringComparison.OrdinalIgnoreCase);
                }
                // With a tone named Red, cap.family.svg becomes cap-Red.svg, which no longer ends
                // in the suffix and so is not taken for a master next time.
                File.WriteAllText($"{master[..^suffix.Length]}-{tone.Name}.svg", svg);
            }
        }
    }
}
