namespace Orvix.Games.Olvane;

/// <summary>A picture drawn by a plain image. It has no reaction of its own; the boards use the rig kind.</summary>
public sealed class SudokuCellImage : SudokuCellDrag
{
    public Image image => field ??= Node.Below<Image>()!;

    protected override void EnableRaycastTarget() => image.CatchesPointer = true;

    protected override void DisableRaycastTarget() => image.CatchesPointer = false;
}
