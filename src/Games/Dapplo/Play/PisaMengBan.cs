namespace Orvix.Games.Dapplo;

/// <summary>A section of a mould mask (meng ban) on a pizza; its number is the suffix of the topping skin put there.</summary>
public sealed class PisaMengBan : DapploQuYu
{
    /// <summary>The section's number, from 1.</summary>
    public required int fangweiIndex;

    /// <summary>Never read.</summary>
    public bool isHaveFood;
}
