namespace Orvix.Game.Core;

/// <summary>The record of a question that shows its own finding, once.</summary>
public class FindingTimuData : StarTimuData
{
    public bool hasShowNewFinding;

    /// <summary>Marks the finding as shown. The caller saves.</summary>
    public void ShowNewFinding() => hasShowNewFinding = true;
}
