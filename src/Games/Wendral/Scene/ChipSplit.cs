namespace Orvix.Games.Wendral;

/// <summary>One split variant of an artifact's picture: its parts, each named like its fragment's option.</summary>
public sealed class ChipSplit
{
    public string split = "";
    public List<ChipPart> parts = [];
}
