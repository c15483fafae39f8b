namespace Orvix.Games.Neskar;

/// <summary>The direction of a step, and the side of a cell on which a wall stands.</summary>
public enum MoveType
{
    /// <summary>Toward row + 1.</summary>
    Up = 0,

    /// <summary>Toward row − 1.</summary>
    Down = 1,

    /// <summary>Toward column − 1.</summary>
    Left = 2,

    /// <summary>Toward column + 1.</summary>
    Right = 3,
}
