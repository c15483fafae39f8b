namespace Orvix.Games.Neskar;

/// <summary>
/// One cell (fang kuai: square) of the puzzle. A press moves the head onto it, pulls the body back to it, or shows where the
/// head may go; in level 2 and higher a press on the last cell also begins a back-trace that follows the finger.
/// </summary>
public sealed class NeskarFangKuai : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    /// <summary>A cell is held down (level 2 and higher), so that entering others extends the back-trace.</summary>
    public static readonly PerRun<bool> isDown = new(() => false);

    public static readonly Signal<NeskarFangKuai> OnTargetEnter = new();
    public static readonly Signal<NeskarFangKuai> OnTargetExit = new();

    /// <summary>The hint colour: where the head may go.</summary>
    public static readonly Color color1 = Rgb(37, 85, 212);

    /// <summary>The back-trace colour.</summary>
    public static readonly Color color2 = Rgb(75, 212, 37);

    /// <summary>The default colour of each level's cells.</summary>
    public static readonly Color[] colors_def = [Rgb(37, 153, 212), Rgb(48, 174, 202), Rgb(0, 116, 163), Rgb(2, 150, 150)];

    /// <summary>The tinted face of the cell; it alone catches the pointer.</summary>
    public required Image button;

    /// <summary>The four foods (shi wu), of which one shows.</summary>
    public required Image[] shiwus;

    /// <summary>Where the guide hand sits.</summary>
    public required Node handParent;

    /// <summary>A ring in the body's colour; shown by nothing in play.</summary>
    public required Image head_di;

    public int index, posX, posY;
    public string pos = "";
    public int shiwuIndex;
    public int bodyIndex = -1;
    public Image? body;
    public bool isLast, isLockUP, isLockDown, isLockLeft, isLockRight;
    public bool isDaoTui_color;
    public List<TeShuGuanQia> teShuGuanQias = [];

    NeskarGameView view = null!;
    readonly List<NeskarFangKuai> hinted = [];

    public bool HasBody => body != null;

    static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    Color Default => colors_def[view.level - 1];

    public void InitData(NeskarGameView gameView, int cellIndex, List<TeShuGuanQia> specials, bool last)
    {
        (view, index, teShuGuanQias, isLast) = (gameView, cellIndex, specials, last);
        SetPos();
        SetColor(Default);
    }

    public void SetPos() => (posX, posY, pos) = (NeskarGrid.Column(index), NeskarGrid.Row(index), NeskarGrid.Key(index));

    public void SetLock(MoveType side)
    {
        switch (side)
        {
            case MoveType.Up: isLockUP = true; break;
            case MoveType.Down: isLockDown = true; break;
            case MoveType.Left: isLockLeft = true; break;
            case MoveType.Right: isLockRight = true; break;
        }
    }

    public void ShowShiWu(int kind)
    {
        shiwuIndex = kind;
        foreach (var (i, food) in shiwus.Index()) food.Node.Active = i == kind;
    }

    public void SetColor(Color color) => button.Color = color;

    /// <summary>The level's colour, which also ends a back-trace's colour.</summary>
    public void SetDefaultColor()
    {
        isDaoTui_color = false;
        SetColor(Default);
    }

    public void SetDaoTuiColor()
    {
        isDaoTui_color = true;
        SetColor(color2);
    }

    public void SetHead_di(bool isTrue)
    {
        Log.LogCyan("isTrue  " + isTrue);
        head_di.Node.Active = true;
        head_di.Color = view.bodyColor;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (view.level >= 2)
        {
            isDown.Value = true;
            if (isLast) view.BeginFanTui(this);
        }
        if (!view.isDianJi) return;
        if (HasBody)
        {
            view.isDianJi = false;
            view.StartRetract(this, isTip: false, owner: this);
        }
        else if (view.IsCanDown(view.monster.thisFangKuai, this, withWalls: true))
        {
            view.sounds.chi.Play(Clip.Step);
            view.RightMove(view.monster.thisFangKuai, this, isTip: false, withWalls: true);
        }
        else if (!(isLast && view.level >= 2))
        {
            foreach (var cell in view.FreeNeighboursOfHead())
            {
                cell.SetColor(color1);
                hinted.Add(cell);
            }
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        foreach (var cell in hinted) cell.SetDefaultColor();
        hinted.Clear();
        isDown.Value = false;
        view.ClearFanTui();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        OnTargetEnter.Fire(this);
        if (isDown.Value) view.FanTuiFanKui(this);
    }

    public void OnPointerExit(PointerEvent pointer) => OnTargetExit.Fire(this);
}
