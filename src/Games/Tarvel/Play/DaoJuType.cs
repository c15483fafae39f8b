namespace Orvix.Games.Tarvel;

/// <summary>What an item (dao ju) is: one of the four that a trap throws, or a heart that comes back.</summary>
public enum DaoJuType
{
    /// <summary>A banana peel to slip on.</summary>
    XiangJiao = 0,

    /// <summary>A bubble that floats the runner off.</summary>
    PaoPao = 1,

    /// <summary>Ice that freezes the runner.</summary>
    BingDong = 2,

    /// <summary>Ink that splashes the runner's face.</summary>
    MoZhi = 3,

    /// <summary>A heart (xue) that comes back after a right answer.</summary>
    Xue = 4,
}
