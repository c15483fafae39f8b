namespace Orvix.Shell;

/// <summary>One entry of the app config list: the app itself, or a game of its menu.</summary>
public sealed class AppConfig
{
    public int index;
    public int id;

    /// <summary>The display name of an app.</summary>
    public string name = "";

    /// <summary>The display name of a game.</summary>
    public string iconName = "";

    public string resourceName = "";

    /// <summary>One of the three app types of <see cref="AppConst"/>.</summary>
    public string type = "";

    /// <summary>In a single-game app, the folder of the game list's template.</summary>
    public string appResourceName = "";

    /// <summary>The kind under which the menu lists a game.</summary>
    public string gameType = "";

    /// <summary>1 for portrait, 2 for landscape.</summary>
    public int screenModel;

    /// <summary>Whether the game ships in this app; other tiles are locked.</summary>
    public bool packagedIn;

    public int homeBgmIndex;
    public int restBgmIndex = 1;
    public string packageName = "";
    public string privacyUrl = "";
    public string protocolUrl = "";
    public string declareUrl = "";

    public TazuOrientation Orientation => (TazuOrientation)screenModel;

    /// <summary>The index into the binders' per-orientation arrays: 0 for landscape, 1 for portrait.</summary>
    public int OrientationIndex => 2 - screenModel;

    /// <summary>Games that ship in the app first, then by index.</summary>
    public static int SortByIndexAndLock(AppConfig l, AppConfig r) =>
        l.packagedIn != r.packagedIn ? (l.packagedIn ? -1 : 1) : l.index.CompareTo(r.index);
}
