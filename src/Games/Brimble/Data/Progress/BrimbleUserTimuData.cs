namespace Orvix.Games.Brimble;

/// <summary>The record of a question, with its unfinished run.</summary>
public sealed class BrimbleUserTimuData : GoldTimuData
{
    public MapData? mapData;
    public ShapeData? shapeData;

    /// <summary>The lines cleared, and the undos and refreshes left.</summary>
    public int removeCount, revokeCount, refreshCount;

    /// <summary>How many of the level's unlocks have been reached. It outlasts the run.</summary>
    public int unlockShapeIndex;

    public void Refill(BrimbleLevelInfo info) => (revokeCount, refreshCount) = (info.revokeCount, info.refreshCount);

    public override void ClearLastData()
    {
        base.ClearLastData();
        (mapData, shapeData, removeCount, revokeCount, refreshCount) = (null, null, 0, 0, 0);
    }
}
