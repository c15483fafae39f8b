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
        KeepReadable();
        hand_guide?.Destroy();
        hand_guide = Node.Add(handPrefab()).Node;
    }

    /// <summary>The words stay level however the target is turned, and on the screen wherever it stands or walks.</summary>
    protected override void Update() => KeepReadable();

    void KeepReadable()
    {
        var words = guideText.Node;
        if (words.Parent is not { } parent) return;
        var turn = parent.WorldMatrix;
        words.Rotation = -MathF.Atan2(turn.M12, turn.M11) * 180 / MathF.PI;
        words.Position = new Vector2(guideInfo.x, guideInfo.y);
        var world = words.WorldMatrix;
        var half = guideText.PreferredSize / 2 * new Vector2(world.M11, world.M12).Length();
        var (centre, room) = (world.Translation, Screen.Bounds.Grown(-Margin));
        var inside = Vector2.Clamp(centre, room.Min + half, Vector2.Max(room.Min + half, room.Max - half));
        if (inside != centre) words.WorldPosition = inside;
    }

    const float Margin = 24;

    public void EndGuide(int guideIndex)
    {
        if (guideIndex == guideInfo.guideIndex) Node.Destroy();
    }

    protected override void Created() => Node.Above<GuideView>()?.OnEndGuide.Add(this, EndGuide);
}
