namespace Orvix.Games.Neskar;

/// <summary>The kind (te shu: special) of a puzzle's special.</summary>
public enum TeShuType
{
    None = 0,

    /// <summary>A flag (qi zi) on the last cell of the stroke.</summary>
    QiZi = 1,

    /// <summary>A wall (zhang ai: obstacle) on one side of a cell.</summary>
    ZhangAi = 2,
}
