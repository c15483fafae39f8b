namespace Orvix.Games.Wendral;

/// <summary>A part of an artifact's picture and where its centre lies, from the picture's centre, y up.</summary>
public sealed class ChipPart
{
    public string name = "";
    public float x;
    public float y;
}
