namespace Orvix.Game.Screens;

/// <summary>
/// How a game dresses the shared screens. Its content pack also holds "select-bg", a "level-N" for each level and a
/// "finding-N" for each finding.
/// </summary>
/// <param name="Title">The game's title word; in lower case it names the content pack.</param>
/// <param name="Tone">The colour of its ribbons.</param>
/// <param name="Character">A rig of the pack that has the animations "cheer01", "idle01" and "idle02".</param>
public sealed record Dress(string Title, Tone Tone, string Character)
{
    /// <summary>The colours of the level cards, in order; they repeat if there are more levels.</summary>
    public Tone[] LevelTones { get; init; } = [Palette.Leaf, Palette.Sky, Palette.Plum, Palette.Berry];

    /// <summary>The character's skins; by default its first.</summary>
    public string[]? Skins { get; init; }

    /// <summary>What the character does on the failure panel.</summary>
    public string FailureAnimation { get; init; } = "idle02";

    public TazuOrientation Orientation { get; init; } = TazuOrientation.Landscape;

    public string Pack => Title.ToLowerInvariant();

    public LevelLook LookOf(int levelPlace)
    {
        var tone = LevelTones[levelPlace % LevelTones.Length];
        Sprite? Family(string name) => Resources.Sprite($"common/{name}-{tone.Name}");
        return new LevelLook(Resources.Sprite($"{Pack}/level-{levelPlace + 1}"), Family("card"),
            tone.Outline, Family("pill"), Family("tile"));
    }

    /// <summary>The character, fitted into a box and standing on its pivot. It also moves while the game is paused.</summary>
    public RigView Figure(string? idle, float width, float height)
    {
        var figure = Ui.Rig($"{Pack}/{Character}", idle).Pivoted(Anchor.Bottom).LivelyWhilePaused();
        var room = new Vector2(width, height) / figure.Node.Size;
        figure.Node.Size *= MathF.Min(room.X, room.Y);
        return Skins == null ? figure : figure.SetSkin(Skins);
    }
}
