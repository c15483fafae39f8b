namespace Orvix.Games.Tollip;

/// <summary>One board. The fields ending in "Arrary" hold a JSON list as text, or nothing.</summary>
public sealed class TollipLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The red gift is drawn from these: 0 rain, 1 dragonfly.</summary>
    public string redPropArrary = "";

    /// <summary>The blue gift is drawn from these: 0 bomb, 1 axe.</summary>
    public string bluePropArrary = "";

    /// <summary>-1 for an ordinary board; any other leads the child through the solution.</summary>
    public int guide = -1;

    public int w;
    public int h;

    /// <summary>The exit: 0 right, 1 left.</summary>
    public int d;

    /// <summary>The kitten's centre, in cells.</summary>
    public string y = "";
    public string catX = "";

    /// <summary>The planks, each [x, y, d, l].</summary>
    public string obstacleArrary = "";

    /// <summary>A shortest solution without the kitten's last move, each move [index, x, y].</summary>
    public string moveArrary = "";
}
