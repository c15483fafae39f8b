namespace Orvix.Games.Quilden;

/// <summary>One house (xiao fangzi) of the street, with its four windows. Its node's name is its style's: "a3" to "e3".</summary>
public sealed class XiaoFangZi : Component
{
    public required Template<WindowButton> windowButton_pre;
    public required Node windowButtonsParent;

    /// <summary>The rig of this style's window monsters, their skins (pifu) and their two lists of animation names.</summary>
    public required Rig skeletonDataAsset;

    public required string[] pifu, animName, animName2;

    public List<WindowButton> windowButtons { get; } = [];

    /// <summary>The house where the bee stops: its windows show their numbers and take taps.</summary>
    public bool isThisCeng { get; private set; }

    public QuildenGameView view { get; private set; } = null!;

    public void InitData(bool isThisCeng, QuildenGameView view)
    {
        (this.isThisCeng, this.view) = (isThisCeng, view);
        var round = view.round;
        for (var w = 0; w < round.options.Count; w++)
        {
            var window = windowButtonsParent.Add(windowButton_pre());
            window.Node.Name = "window" + w;
            var web = w == round.errTipIndex;
            window.InitData(!web && w == round.allTipIndex, web, round.options[w], this, skeletonDataAsset, pifu, animName, animName2, isThisCeng);
            windowButtons.Add(window);
        }
    }

    /// <summary>Switches the buttons of all four windows.</summary>
    public void SetWindowsEnable(bool on)
    {
        foreach (var window in windowButtons) window.button.Interactable = on;
    }
}
