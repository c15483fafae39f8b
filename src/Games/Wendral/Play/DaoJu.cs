namespace Orvix.Games.Wendral;

/// <summary>The bomb button (dao ju, a prop) with its count. It can be used while the claw pulls a catch in.</summary>
public sealed class DaoJu : Component
{
    const float FindingDelay = 1;

    public required Button button;
    public required Image image;

    /// <summary>Where thrown bombs start, and where a won bomb flies to.</summary>
    public required Node daojuParent;

    public required TazuAnimator shuliangAnimator;
    public required Text countText;

    public int prop { get; private set; } = WendralProp.Bomb;

    /// <summary>Bombs held.</summary>
    public int count { get; private set; }

    WendralGameView? gameView => field ??= Node.Above<WendralGameView>();

    public void InitData(int prop, Sprite? sprite, int count)
    {
        this.prop = prop;
        image.Show(sprite);
        image.SetNativeSize();
        this.count = count;
        UpdateCountText();
    }

    /// <summary>Throws a bomb; the count drops even when the claw holds nothing.</summary>
    public void Use()
    {
        if (count <= 0) return;
        gameView?.UseDaoju(this);
        count--;
        UpdateCountText();
    }

    public void EnableDaoju() => SetUsable(true);

    public void DisableDaoju() => SetUsable(false);

    public void UpdateCountText()
    {
        shuliangAnimator.PlayScaleAnimation(1);
        countText.Value = count.ToString();
    }

    /// <summary>A bomb has come out of a gift box.</summary>
    public void OnGet()
    {
        count++;
        UpdateCountText();
        After(FindingDelay, CheckNewFinding);
    }

    /// <summary>Not used.</summary>
    public void OnUsed()
    {
        count--;
        UpdateCountText();
    }

    public void CheckNewFinding() => gameView?.ShowNewFinding(prop);

    protected override void Started() => button.Clicked += OnClickBtn;

    /// <summary>After a throw the button stays off until the claw closes on its next catch, so one catch takes one bomb.</summary>
    void OnClickBtn()
    {
        Use();
        DisableDaoju();
    }

    void SetUsable(bool usable)
    {
        button.Interactable = usable;
        image.Color = usable ? Color.White : new Color(0.75f, 0.75f, 0.75f, 1);
    }
}
