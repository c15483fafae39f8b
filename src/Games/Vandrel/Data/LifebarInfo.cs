namespace Orvix.Games.Vandrel;

/// <summary>A round's health as its row states it: units to a bar, and bars.</summary>
public sealed class LifebarInfo(int perCount, int repeatCount)
{
    public int perCount = perCount;
    public int repeatCount = repeatCount;
}
