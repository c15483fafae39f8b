namespace Orvix.Games.Wendral;

/// <summary>A fragment of an artifact, and where the claw holds it: its offset from the jaws while it is carried.</summary>
public sealed class PieceInfo
{
    public int level;
    public string groupName = "";
    public string split = "";
    public string pieceName = "";
    public int x;
    public int y;

    /// <summary>The fragment's option.</summary>
    public string key => field ??= groupName + split + pieceName;
}
