namespace Orvix.Game.Screens;

/// <summary>A tutorial overlay: it lifts one object above a mask, points at it, and pauses the game meanwhile.</summary>
public sealed class GuideView : OZBaseView
{
    /// <summary>Fired when a step is shown; every game view then pauses without the panel.</summary>
    public static readonly Signal OnShowGuide = new();

    public readonly Signal<int> OnEndGuide = new();

    public required Node mask;
    public required Node guideParent;
    public required Template<GuideNode> guideNodePrefab;

    List<GuideInfo>? guideInfos;
    List<bool> hasGuides = [];
    GuideNode? curGuideNode;

    /// <summary>The target's place among its siblings before the guide took it.</summary>
    int originalIndex;

    /// <param name="guideInfos">The game's steps.</param>
    /// <param name="hasGuides">For each step whether it was seen: the list of the progress tree itself.</param>
    public void InitGuide(List<GuideInfo>? guideInfos, List<bool> hasGuides) => (this.guideInfos, this.hasGuides) = (guideInfos, hasGuides);

    /// <summary>
    /// Shows a step that has not been seen, and tells whether it did. The target stays in the guide's layer until its step
    /// ends or another step replaces it; a target still there then goes back where it was, so that it stays in sight.
    /// </summary>
    public bool ShowGuide(Node target, int guideIndex)
    {
        if (ConfigFault(guideIndex) is { } fault)
        {
            EngineLog.Error(fault);
            return false;
        }
        if (hasGuides[guideIndex]) return false;
        Show();
        PutBack();
        var original = target.Parent;
        originalIndex = target.SiblingIndex;
        target.SetParent(guideParent);
        curGuideNode?.Node.DestroyNow();
        curGuideNode = target.Add(guideNodePrefab());
        curGuideNode.ShowGuide(target, original, guideInfos![guideIndex]);
        OnShowGuide.Fire();
        return true;
    }

    public void EndGuide(int guideIndex)
    {
        OnEndGuide.Fire(guideIndex);
        PutBack();
        Hide();
    }

    /// <summary>
    /// The last step's target goes back to where it was, in its old place among its siblings so that what lay over it
    /// still does, unless its own tap has taken it elsewhere already.
    /// </summary>
    void PutBack()
    {
        if (curGuideNode is not { obj: { } target, original: { } original } || target.Parent != guideParent || !original.IsAlive) return;
        target.SetParent(original);
        target.SiblingIndex = originalIndex;
    }

    string? ConfigFault(int guideIndex)
    {
        if (guideInfos is not { Count: > 0 }) return "请初始化guideInfos";
        if (hasGuides.Count == 0) return "请初始化hasGuides";
        if (hasGuides.Count != guideInfos.Count) return "guideInfos与hasGuides数量不一致";
        return guideIndex < 0 || guideIndex >= guideInfos.Count ? "guideIndex越界:" + guideIndex : null;
    }
}
