namespace Orvix.Games.Sorrin;

/// <summary>
/// One board. Positions are written [x,y,z] in cells, x across and y up, and lists of them are joined with "&amp;"; z is
/// read and not used.
/// </summary>
public sealed class SorrinLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The number of pits; not read.</summary>
    public int kengCount;

    /// <summary>The car's start cell.</summary>
    public string playerPosArray = "";

    /// <summary>The car's heading at the start, in degrees: 0 right, 90 up, 180 left, 270 down.</summary>
    public int playerRotArray;

    /// <summary>The portal's cell.</summary>
    public string targetPosArray = "";

    /// <summary>The pits (keng); whole numbers, since the text of each also names its pit.</summary>
    public string kengPosArray = "";

    /// <summary>The length of the board's way; kept by the portal and not used.</summary>
    public int stepCount;

    /// <summary>The aid: -1 none, 0 the drone, 1 the car radar.</summary>
    public int newFindType = -1;

    /// <summary>The drone's way from the start to the portal, for <see cref="newFindType"/> 0.</summary>
    public string path = "";
}
