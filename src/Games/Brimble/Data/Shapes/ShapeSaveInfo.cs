namespace Orvix.Games.Brimble;

/// <summary>A slot of a completing set: the key of a piece, and whether that piece is in.</summary>
public sealed record ShapeSaveInfo
{
    public string key = "";
    public bool isIn;
}
