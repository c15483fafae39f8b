namespace Orvix.Games.Quilden;

/// <summary>The names of the game's animations, and how each house style looks.</summary>
public static class QuildenLook
{
    public const string BeeIdle = "idle", BeeHappy = "happy", BeeSad = "sad", BeeDance = "dance";
    public const string JellyfishIdle = "idle1";
    public const string CuttlefishIdle = "idle1", CuttlefishSwim = "go2";

    /// <summary>The window monsters' animation lists: a list is, in order, the right tap, glad, rest and opening.</summary>
    public static readonly string[] FirstList = ["cheer", "glad", "rest", "peek"], SecondList = ["cheer2", "glad2", "rest2", "peek2"];

    /// <summary>The five house styles, by their number.</summary>
    public static readonly HouseStyle[] Styles =
    [
        new("a3", "a", ["a"], FirstList, SecondList),
        new("b3", "b", ["b1", "b2"], FirstList, []),
        new("c3", "c", ["c"], FirstList, SecondList),
        new("d3", "d", ["d1", "d2"], FirstList, []),
        new("e3", "e", ["e1", "e2"], FirstList, SecondList),
    ];
}

/// <summary>A house style: its house's name, the letter of its pictures and rig, its monsters' skins and animation lists.</summary>
public sealed record HouseStyle(string Name, string Letter, string[] Skins, string[] AnimName, string[] AnimName2)
{
    public string Facade => $"quilden/house-{Letter}";
    public string Window => $"quilden/window-{Letter}";
}
