namespace Orvix.Games.Kestov;

/// <summary>
/// The level panel: a button for each of the four levels, and the start button, which sounds by itself. It stays under
/// the play screen.
/// </summary>
public sealed class ObservationPanel : OZBaseView
{
    public const int Slots = 4;

    public required Template<LevelButton> pre_LevelButton;
    public required Node[] levelButtonParents;
    public required Button startButton;

    public KestovView kestovView = null!;
    public KestovUserData kestovUserData = null!;

    bool isWired;

    public LevelButton?[] levelButtons { get; } = new LevelButton?[Slots];

    /// <summary>Takes the progress that the buttons show.</summary>
    public void Show(KestovUserData progress) => kestovUserData = progress;

    /// <summary>Builds the panel afresh from the stored progress.</summary>
    public override void Show()
    {
        ClearData();
        InitData();
    }

    public void InitData()
    {
        base.Show();
        startButton.Interactable = true;
        InsLevelButton();
        if (isWired) return;
        isWired = true;
        startButton.Clicked += StartButtonEnent;
    }

    public void ClearData()
    {
        foreach (var button in levelButtons) button?.Node.DestroyNow();
        Array.Fill(levelButtons, null);
    }

    /// <summary>Clears every frame (xuankuang), and gives every button its normal background.</summary>
    public void SetXuanKuang(bool on)
    {
        foreach (var button in levelButtons.OfType<LevelButton>())
        {
            button.xuankuang.Node.Shown(on);
            button.SetNimalTypeImage();
        }
    }

    protected override void Started() => InitData();

    void InsLevelButton()
    {
        foreach (var (i, record) in kestovUserData.userLevelDatas.Take(Slots).Index())
        {
            var button = levelButtonParents[i].Add(pre_LevelButton());
            button.InitData(record, selected: i + 1 == kestovUserData.curLevel);
            levelButtons[i] = button;
        }
    }

    /// <summary>Starts the selected level, once until the panel is built again.</summary>
    void StartButtonEnent()
    {
        foreach (var (i, button) in levelButtons.Index())
        {
            if (button == null || !button.xuankuang.Node.IsActiveOnStage || !startButton.Interactable) continue;
            startButton.Interactable = false;
            kestovView.InitData(kestovUserData.userLevelDatas[i].level);
        }
    }
}
