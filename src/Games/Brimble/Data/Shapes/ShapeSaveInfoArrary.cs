namespace Orvix.Games.Brimble;

/// <summary>A completing set: pieces that fill a cell together with its reference piece.</summary>
public sealed class ShapeSaveInfoArrary
{
    public List<ShapeSaveInfo> infos = [];

    public bool IsFilled => infos.TrueForAll(slot => slot.isIn);

    public bool Awaits(string key) => infos.Exists(slot => slot.key == key && !slot.isIn);

    public void Fill(string key) => infos.ForEach(slot => slot.isIn |= slot.key == key);

    public ShapeSaveInfoArrary Copy() => new() { infos = infos.ConvertAll(slot => slot with { }) };
}
