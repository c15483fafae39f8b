namespace Orvix.Games.Neskar;

/// <summary>One special of a puzzle (te shu guan qia: special level): a flag, or a wall on one side of a cell.</summary>
public sealed class TeShuGuanQia
{
    public TeShuType teShuType;

    /// <summary>The cell of a wall; −1 for a flag.</summary>
    public int posIndex;

    /// <summary>The side of that cell, as a <see cref="MoveType"/>; −1 for a flag.</summary>
    public int rotationIndex;

    public TeShuGuanQia() { }

    public TeShuGuanQia(TeShuType teShuType, int posIndex, int rotationIndex) =>
        (this.teShuType, this.posIndex, this.rotationIndex) = (teShuType, posIndex, rotationIndex);
}
