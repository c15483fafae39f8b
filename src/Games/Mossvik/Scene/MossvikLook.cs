namespace Orvix.Games.Mossvik;

/// <summary>The pictures, figures and skins that stand for the numbers of a round.</summary>
public static class MossvikLook
{
    /// <summary>The friends, and the skins of their foods (jitui: drumstick), by target type.</summary>
    public static readonly IReadOnlyList<string> Friends = ["monkey", "puppy", "rabbit"], Foods = ["banana", "jitui", "carot"];

    /// <summary>The skins (pifu) of the distractors (ganrao), by kind.</summary>
    public static readonly IReadOnlyList<string> ganRao_skeleton_PiFus = ["onion", "fish"];

    static readonly string[] Bars = ["top-striped", "top-spiked", "right-striped", "right-spiked"];
    static readonly (string Name, float Scale)[] Monsters = [("jelly", 1), ("fluff", 1), ("squid", 0.7f), ("bat", 0.6f)];

    public static Rig? Hero => Resources.Rig("mossvik/hero");
    public static Rig? GrabbingHero => Resources.Rig("mossvik/hero-grab");

    /// <summary>What the hero answers to the friend's call.</summary>
    public static Sprite? Ready => Picture("say-ready");

    public static Sprite? Background(int level) => Picture($"bg-{level}");

    public static Sprite? Bar(int code) => Picture($"bar-{Bars[code]}");

    public static Sprite? Face(Card card) => Picture($"card-{card}");

    public static Sprite? OK(bool resets) => Picture(resets ? "button-reset" : "button-go");

    /// <summary>The picture (biaoqing: expression) in the friend's bubble.</summary>
    public static Sprite? Biaoqing(Saying saying) => Picture($"say-{saying}");

    public static Rig? Window(bool forMonster) => Resources.Rig(forMonster ? "mossvik/window-monster" : "mossvik/window");

    public static Rig? Friend(int targetType) => Resources.Rig($"mossvik/friend-{Friends[targetType]}");

    public static void DressMonster(RigView monster, int code)
    {
        var (name, scale) = Monsters[code - WindowsInfo.Monsters[0]];
        monster.Rig = Resources.Rig($"mossvik/monster-{name}");
        monster.Node.Size = scale * (monster.Rig?.Size ?? Vector2.Zero);
    }

    static Sprite? Picture(string name) => Resources.Sprite($"mossvik/{name.ToLowerInvariant()}");
}
