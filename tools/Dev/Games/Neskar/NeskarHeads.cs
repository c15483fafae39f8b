namespace Orvix.Dev.Neskar;

/// <summary>
/// Gives each colour of the monster's drawing its rig: every head shares one set of animations. Colours that no
/// level uses are removed, so that the game's scene holds only what it shows.
/// </summary>
static class NeskarHeads
{
    static readonly string[] Used = ["sun", "berry", "plum"];

    public static void Write(string art)
    {
        var master = File.ReadAllLines(Path.Combine(art, "monster.family.rig"));
        var rig = string.Join('\n', ["# A head of the monster, made from monster.family.rig by ./dev content.", .. master.Skip(1)]) + "\n";
        foreach (var tone in Palette.All.Select(tone => tone.Name))
        {
            var picture = Path.Combine(art, $"monster-{tone}.svg");
            if (Used.Contains(tone)) SafeFile.Write(Path.ChangeExtension(picture, ".rig"), rig);
            else File.Delete(picture);
        }
    }
}
