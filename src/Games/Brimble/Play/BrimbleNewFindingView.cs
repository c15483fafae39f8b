namespace Orvix.Games.Brimble;

/// <summary>The popup of a finding, which also names the shape.</summary>
public sealed class BrimbleNewFindingView : NewFindingView
{
    public Text shapeNameText { get; set; } = null!;

    public override void Show(NewFindingInfo info)
    {
        shapeNameText.Value = ((BrimbleNewFindingInfo)info).shapeName;
        base.Show(info);
    }
}
