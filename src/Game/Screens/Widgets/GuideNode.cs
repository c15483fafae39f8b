namespace Orvix.Game.Screens;

/// <summary>The words and the pointing hand of one guide step, on its target.</summary>
public sealed class GuideNode : Component
{
    public required Text guideText;
    public required Template<SceneObject> handPrefab;

    Node? hand_guide;
    GuideInfo guideInfo = new();

    public Node? obj { get; private set; }

    /// <summary>Where the target was before the guide took it.</summary>
    public Node? original { get; private set; }

    public void ShowGuide(Node obj, Node? original, GuideInfo guideInfo)
    {
        (this.obj, this.original, this.guideInfo) = (obj, original, guideInfo);
        ShowGuide();
    }

    public void ShowGuide()
    {
        guideText.At(guideInfo.x, guideInfo.y).Value = guideInfo.guideString;
        hand_guide?.Destroy();
        hand_guide = Node.Add(handPrefab()).Node;
    }

    public void EndGuide(int guideIndex)
    {
        if (guideIndex == guideInfo.guideIndex) Node.Destroy();
    }

    protected override void Created() => Node.Above<GuideView>()?.OnEndGuide.Add(this, EndGuide);
}
