namespace Orvix.Games.Mossvik;

// The card buttons, the strip that they fill, and the run through it.
public sealed partial class MossvikGameView
{
    /// <summary>The cards that the compact strip holds, and the fewer at which a dense one is compact again.</summary>
    const int windowsNumber = 18, CompactAgain = 16;

    const float UnusableAlpha = 0.55f;

    /// <summary>Holds the strip's board and the tray of buttons.</summary>
    public required Node controls;

    /// <summary>In the order of <see cref="Card"/>.</summary>
    public required Button[] cardButtons;

    public required Button OKbutton, clearbutton;

    /// <summary>The strip's empty places.</summary>
    public required Image wells;

    public required GridLayout btnSampleParent;
    public required Template<BtnSample> pre_BtnSample;

    /// <summary>The card that is being played.</summary>
    int btnSamplesIndex;

    bool okResets;

    /// <summary>The cards in the strip.</summary>
    public List<BtnSample> btnSamples { get; } = [];

    /// <summary>Lets the strip be edited, or locks it: the card buttons, the clear button and the cards themselves.</summary>
    public void SetAllButtonEnable(bool usable)
    {
        foreach (var button in cardButtons.Append(clearbutton)) SetUsable(button, usable);
        foreach (var card in btnSamples) card.button.Interactable = usable;
    }

    public void SetOKbuttonEnable(bool usable) => SetUsable(OKbutton, usable);

    /// <summary>After a wrong end, OK becomes the reset button.</summary>
    public void SetOKbutton()
    {
        SetOKmode(resets: true);
        SetOKbuttonEnable(true);
    }

    public void NextCard()
    {
        btnSamplesIndex++;
        StartHeroMove2();
    }

    public void Remove(BtnSample card)
    {
        btnSamples.Remove(card);
        // Hidden first, so that the others close the gap in this very frame.
        card.Hidden().Node.Destroy();
        if (btnSamples.Count <= CompactAgain) SetBtnSampleParent(StripLayout.Compact);
    }

    protected override void InitView()
    {
        base.InitView();
        foreach (var card in Enum.GetValues<Card>()) cardButtons[(int)card].Clicked += () => InsBtnSample(card);
        clearbutton.Clicked += ClearBtnSamples;
        OKbutton.Clicked += OkButtonOnclick;
    }

    static void SetUsable(Button button, bool usable) => button.Faded(usable ? 1 : UnusableAlpha).Interactable = usable;

    void SetOKmode(bool resets) => (okResets, OKbutton.Image!.Sprite) = (resets, MossvikLook.OK(resets));

    void InsBtnSample(Card card)
    {
        SetEmoji();
        if (btnSamples.Count >= MazeRules.MostCards) return;
        if (btnSamples.Count >= windowsNumber) SetBtnSampleParent(StripLayout.Dense);
        var sample = btnSampleParent.Node.Add(pre_BtnSample());
        sample.Node.Size = btnSampleParent.Cell;
        sample.InitData(card, this);
        btnSamples.Add(sample);
    }

    void SetBtnSampleParent(StripLayout layout)
    {
        wells.Show(Resources.Sprite(layout.Wells));
        (btnSampleParent.Columns, btnSampleParent.Cell, btnSampleParent.Gap) = (layout.Columns, new(layout.Cell), new(layout.Gap));
        foreach (var card in btnSamples) card.Node.Size = btnSampleParent.Cell;
    }

    void ClearBtnSamples()
    {
        SetEmoji();
        foreach (var card in btnSamples.ToList()) Remove(card);
    }

    void OkButtonOnclick()
    {
        SetEmoji();
        if (okResets) ChongZhiHero();
        else if (btnSamples.Count > 0)
        {
            SetAllButtonEnable(false);
            SetOKbuttonEnable(false);
            StartHeroMove2();
        }
    }

    void StartHeroMove2()
    {
        var card = btnSamples[btnSamplesIndex];
        card.PlayTazuAnimator();
        hero.Move(card.moveTypeIndex, isLast: card == btnSamples[^1]);
    }
}
