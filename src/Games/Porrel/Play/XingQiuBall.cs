namespace Orvix.Games.Porrel;

/// <summary>A numbered planet (xingqiu). It is hidden, and catches no tap, until the play view shows it.</summary>
public sealed class XingQiuBall : Component
{
    /// <summary>The spacing of the grid.</summary>
    public const float width = 268, height = 180;

    /// <summary>Its looks, which are skins of its rig.</summary>
    public const string Visited = "1", Ahead = "2", Offered = "3";

    /// <summary>A planet that is further ahead is drawn smaller, and so is its number.</summary>
    const float AheadNumberScale = 0.66f;

    static readonly Vector2 LabelPlace = new(155.1f, 0);

    /// <summary>Moves a sign that would cover the hero's face, and keeps it nearest to the planet that it refers to.</summary>
    static readonly Vector2 PastTheHero = new(-120, 100);

    static readonly string[] Colours = ["blue", "pink", "green", "teal"];

    /// <summary>All that is seen and touched of the planet itself.</summary>
    public required Node parent;

    public required Button button;
    public required TazuAnimator tazuAnimator;
    public required RigView skeletonGraphic;

    /// <summary>The rig of a chain planet (liantiaoqiu).</summary>
    public required Rig? liantiaoqiuData;

    public required Text text;
    public required Template<StepHint> addNumberText_pre;
    public required Func<bool, StepHint> addImage_pre;

    PorrelGameView porrelGameView = null!;
    StepHint? hint;

    public SimpleBallInfo ballInfo { get; private set; } = null!;

    /// <summary>The look that it was last shown in; only an offered planet answers a tap.</summary>
    public string skin { get; private set; } = "";

    /// <summary>Follows from its place alone, so that it says nothing about the answer.</summary>
    string Colour => Colours[(ballInfo.x + (ballInfo.y >> 1)) & 3];

    public void InitData(PorrelGameView view, SimpleBallInfo record)
    {
        (porrelGameView, ballInfo, text.Value) = (view, record, record.number.ToString());
        this.Named(record.name).At(record.x * width, record.y * height);
        button.Clicked += ButtonOnclick;
    }

    public void Show(string look, string animation = "idle1")
    {
        var isNew = look != skin && look != Visited || !parent.Active;
        skin = look;
        parent.Shown();
        PlayAnim(look, animation);
        if (isNew) tazuAnimator.PlayShowAnimation();
    }

    /// <summary>Changes how it looks, and leaves <see cref="skin"/> as it is.</summary>
    public void PlayAnim(string look, string animation = "idle1")
    {
        skeletonGraphic.Rig = porrelGameView.look.Planet;
        skeletonGraphic.SetSkin(look == Offered ? [look, Colour] : [look]).Play(animation, loop: true);
        text.Scaled(look == Ahead ? AheadNumberScale : 1);
    }

    public void Hide() => parent.Hidden();

    /// <summary>Takes the look of a chain planet.</summary>
    public void SetLianTiaoQiu()
    {
        skeletonGraphic.Rig = liantiaoqiuData;
        skeletonGraphic.Play("idle1", loop: true);
    }

    /// <summary>Shows the increment to the next term.</summary>
    public StepHint ShowAddNumberText() => hint = Node.Add(addNumberText_pre()).Show(PorrelGameView.Signed(ballInfo.addNumber), LabelPlace);

    /// <summary>Shows the sign half way back to the previous planet.</summary>
    public StepHint ShowAddImage(XingQiuBall lastBall)
    {
        var isPlus = ballInfo.sign == PorrelLevelTypeConfig.Plus;
        var place = (lastBall.Node.Position - Node.Position) / 2;
        return hint = Node.Add(addImage_pre(isPlus)).Show(isPlus ? "+" : "-", place is { X: 0, Y: > 0 } ? place + PastTheHero : place);
    }

    public void HideHint() => hint?.Node.Destroy();

    void ButtonOnclick()
    {
        tazuAnimator.PlayScaleAnimation();
        if (skin == Offered) porrelGameView.FanKui(this);
    }
}
