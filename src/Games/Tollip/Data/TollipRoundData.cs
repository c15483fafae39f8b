namespace Orvix.Games.Tollip;

/// <summary>A built board; see <see cref="TollipLevelTypeConfig"/> for the fields. -1 means no gift, and no guide.</summary>
public sealed class TollipRoundData
{
    public int redProp = -1;
    public int blueProp = -1;
    public int guide = -1;
    public int w;
    public int h;
    public int d;
    public double y;
    public double catX;
    public List<ObstacleInfo> obstacles = [];
    public List<ObstacleMoveInfo> moves = [];

    public bool ExitIsLeft => d == 1;

    /// <summary>The kitten as a piece like any other.</summary>
    public ObstacleInfo Kitten => new(catX, y, 0, 2);

    /// <summary>The stored moves and the kitten's last one.</summary>
    public int OptimalStep => moves.Count + 1;
}
