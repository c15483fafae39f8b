namespace Orvix.Dormant;

/// <summary>The version record of downloadable content.</summary>
public sealed class ResVersion
{
    public int version = 1;
}
