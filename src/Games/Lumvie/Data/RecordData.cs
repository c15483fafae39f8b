namespace Orvix.Games.Lumvie;

/// <summary>An unfinished run: how far it came, its hearts, and the pillars still ahead.</summary>
public sealed class RecordData
{
    /// <summary>Pillars passed (zhuzi count).</summary>
    public int zzCount;

    /// <summary>Hearts left.</summary>
    public int life;

    /// <summary>Carried through unchanged.</summary>
    public int centerScore;

    public LumvieLevelData data = new();

    public RecordData() { }

    public RecordData(int zzCount, int life, int centerScore, LumvieLevelData data) =>
        (this.zzCount, this.life, this.centerScore, this.data) = (zzCount, life, centerScore, data);
}
