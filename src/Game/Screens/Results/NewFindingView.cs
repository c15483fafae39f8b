namespace Orvix.Game.Screens;

/// <summary>The popup that introduces something new with a picture and a sentence.</summary>
public class NewFindingView : OZBaseView
{
    public static readonly Signal OnCloseNewFinding = new();

    /// <summary>Child i, switched off in the template, is the picture of finding i.</summary>
    public Node imageParent { get; init; } = null!;

    public Text desText { get; init; } = null!;
    public Button okBtn { get; init; } = null!;

    public virtual void Show(NewFindingInfo info)
    {
        imageParent.Children.ElementAtOrDefault(info.index)?.Shown();
        desText.Value = info.des;
        Show();
    }

    protected override void InitView()
    {
        base.InitView();
        okBtn.Clicked += () =>
        {
            OnCloseNewFinding.Fire();
            Node.Destroy();
        };
    }
}
