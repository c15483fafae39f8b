namespace Orvix.Games.Gorvan;

/// <summary>The templates of the bars, the celebration and the fireworks.</summary>
static class GorvanPieces
{
    static readonly Color CountOutline = Color.Hex("2B8038");

    /// <summary>The bar that counts the rabbits found: a rabbit's head and "found/rabbits".</summary>
    public static JinDuTiao FoundBar() => Ui.Image("gorvan/found-bar").Named("found").And(new PopIn { From = 0.85f }).Holding(
            Ui.Image("gorvan/found-fill").At(46, -4).As(out var fill),
            Ui.Image("gorvan/rabbit-head").At(-112, 6),
            Kit.Title(size: 60).Outlined(CountOutline).At(46, 0).As(out var count))
        .With(new JinDuTiao { levelIndex = count, tiao = fill });

    /// <summary>The celebration of a faultless round on levels 1 and 2: bunting, a cheering rabbit and confetti.</summary>
    public static SceneObject Celebration() => Ui.Group("lihua",
        Ui.Rig("gorvan/bunting", "wave").Scaled(0.6f).At(0, 330),
        Ui.Rig("gorvan/rabbit", "cheer01").Pivoted(Anchor.Bottom).Scaled(0.8f).At(0, 40).And(new PopIn { From = 0.2f }),
        new Node("confetti").At(0, 420).With(new Particles
        {
            Sprite = Resources.Sprite("common/confetti"),
            Burst = 80,
            Direction = (200, 340),
            Speed = (200, 700),
            Gravity = new Vector2(0, -700),
            Lifetime = (2, 3),
            Spin = 360,
            StartColors = Palette.Party,
        }));

    /// <summary>The three fireworks of levels 3 and 4.</summary>
    public static Template<SceneObject>[] Fireworks =>
        [.. Enumerable.Range(1, 3).Select(kind => (Template<SceneObject>)(() => Ui.Rig($"gorvan/firework-{kind}", "burst")))];

    /// <summary>What flies about a level: butterflies by day, fireflies in the evening, more of them the later the level.</summary>
    public static SceneObject Scenery(int level)
    {
        (float X, float Y, float Seconds)[] places = [(-700, 260, 7), (520, 180, 9), (-120, 330, 8), (820, 60, 6)];
        var count = level is 1 or 3 ? 2 : 4;
        string[] skins = ["sun", "sky", "berry"];
        return Ui.Group("scenery", places.Take(count).Select((place, index) => (level <= 2
                ? Ui.Rig("gorvan/butterfly", "flap").SetSkin(skins[(index + level) % skins.Length]).Scaled(0.7f)
                : Ui.Rig("gorvan/firefly", "glow"))
            .At(place.X, place.Y)
            .And(new Sway { Reach = new Vector2(140, 40 + 20 * index), Seconds = place.Seconds })));
    }

    /// <summary>The flying dragon, waiting off the left edge.</summary>
    public static RigView FlyingDragon() => Ui.Rig("gorvan/flying-dragon", "fly").Scaled(0.8f).At(-1180, 300).Hidden();
}
