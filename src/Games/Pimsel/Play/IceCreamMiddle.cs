namespace Orvix.Games.Pimsel;

/// <summary>
/// The play area of one order: the background, the monster, the memorising phase with its start button or countdown,
/// and the row of dispensers, one column each for a head, an outlet, the scoop's picture and a tap zone. It lives for
/// one cone and goes with everything in it.
/// </summary>
public sealed class IceCreamMiddle : Component
{
    /// <summary>Height of a tap zone: the whole column, from the heads down to the cone.</summary>
    public const float TapZoneHeight = 1100;

    /// <summary>Where a new cone stands, under its tap zone.</summary>
    public static readonly Vector2 ConePlace = new(0, -320);

    public required Image bg;

    /// <summary>One background a level.</summary>
    public required Sprite?[] bgs;

    public required AudioSource bgm;
    public required AudioSource audioSource;
    public required AudioClip? music;

    public required Template<IceCreamMonser> pre_monser;
    public required Node icecreem_monserParent;

    /// <summary>Ends memorising early in level 1; hidden in the template.</summary>
    public required Button startButton;

    public required Template<JiShiQi> pre_jishiqi;
    public required Node bingqiling_bg;

    /// <summary>The width of the dispenser row.</summary>
    public required float rowWidth;

    public required GridLayout xuxianParent, yuanParent, chukouParent, iceParent, pre_xiangyingquPar;
    public required Template<Node> pre_xuxian, pre_yuan;
    public required Template<IcecreamShoot> pre_chukou;
    public required Template<IceTarget> pre_ice;
    public required Template<IceXiangying> pre_xiangyingqu;

    /// <summary>Every scoop picture, by its three-part name.</summary>
    public required IReadOnlyDictionary<string, Sprite?> targetSprites;

    public required Template<IceCream> pre_tiantong;
    public required Template<IceCreamShuoGuo> pre_shuiguo;

    /// <summary>See <see cref="Clip"/>.</summary>
    public required AudioClip?[] audioClips;

    public PimselLevelData data { get; private set; } = null!;
    public MakingIceCreamView makingIceCreamView { get; private set; } = null!;
    public IceCreamMonser iceCreamMonser { get; private set; } = null!;
    public JiShiQi? jiShiQi { get; private set; }

    public List<IcecreamShoot> icecreamShoots { get; } = [];
    public List<IceTarget> iceTargets { get; } = [];
    public List<IceXiangying> iceXiangyings { get; } = [];

    public IceCream? iceCream { get; private set; }
    public IceCreamShuoGuo? iceCreamShuoGuo { get; private set; }

    /// <summary>No cone has been made yet.</summary>
    public bool isfirstXiangying { get; private set; } = true;

    /// <summary>Whether memorising has ended: it ends once.</summary>
    public bool isMemorised { get; private set; }

    /// <summary>The names of the scoops dispensed so far, bottom first, in the shape that the order wants.</summary>
    public List<string> targets { get; } = [];

    public PimselAnswerInfo answer => data.datas[0].Answer;

    public void InitData(MakingIceCreamView view, PimselLevelData data, int level)
    {
        (makingIceCreamView, this.data) = (view, data);
        startButton.Clicked += StartButtonOnClick;
        IceCreamMonser.ShowStartButton.Add(this, arguments => ShowStartButton(arguments.Level, arguments.Seconds));
        bg.Sprite = bgs[Math.Clamp(view.model.curLevel, 1, bgs.Length) - 1];
        iceTargets.Clear();
        iceCreamMonser = icecreem_monserParent.Add(pre_monser());
        iceCreamMonser.InitData(view.timuIndex, view.targetIndex, level, (int)view.model.curLevelInfo.memorySeconds, this);
        bgm.Play(music, loop: true);
    }

    /// <summary>The monster shows the order: the row comes up, with the start button on level 1 or the countdown.</summary>
    public void ShowStartButton(int level, int limitedSeconds)
    {
        if (level == 1) startButton.Shown();
        BuildRow();
        if (limitedSeconds == -1) return;
        jiShiQi?.Node.Destroy();
        jiShiQi = bingqiling_bg.Add(pre_jishiqi());
        jiShiQi.PlayDaoJiShi(limitedSeconds, Jieshu);
    }

    /// <summary>The countdown has run out.</summary>
    public void Jieshu()
    {
        jiShiQi?.Node.Destroy();
        jiShiQi = null;
        StartButtonOnClick();
    }

    /// <summary>Memorising ends, once: the bubble closes, the dispensers show their scoops and the taps begin.</summary>
    public void StartButtonOnClick()
    {
        if (isMemorised) return;
        isMemorised = true;
        if (jiShiQi.Exists())
        {
            jiShiQi.Stopdaojishi();
            jiShiQi.Node.Destroy();
        }
        jiShiQi = null;
        AudioUtility.PlayAudio(audioSource, audioClips[Clip.MemoryEnds]);
        startButton.Hidden();
        iceCreamMonser.CloseBubble();
        foreach (var (i, picture) in iceTargets.Index())
        {
            var name = answer.options[i].name;
            picture.InitData(SetTargetImage(name));
        }
        foreach (var zone in iceXiangyings) zone.Shown();
    }

    /// <summary>Switches every tap zone on or off; a zone takes taps only while it is on.</summary>
    public void SetXiangying(bool on)
    {
        foreach (var zone in iceXiangyings) zone.TakesTaps = on;
    }

    /// <summary>The first right tap makes the cone, under the zone tapped.</summary>
    public void InsTiantong(IceXiangying zone)
    {
        isfirstXiangying = false;
        iceCream?.Node.Destroy();
        targets.Clear();
        iceCream = zone.Node.Add(pre_tiantong());
        iceCream.InitData(this);
        iceCream.Node.LocalPosition = ConePlace;
    }

    /// <summary>The topping of a faultless cone, brought in over the play area.</summary>
    public IceCreamShuoGuo InsShuiGuo()
    {
        iceCreamShuoGuo = makingIceCreamView.middleParent1.Add(pre_shuiguo());
        iceCreamShuoGuo.InitData();
        return iceCreamShuoGuo;
    }

    public Sprite? SetTargetImage(string name) => targetSprites.GetValueOrDefault(name);

    protected override void Destroyed() => IceCreamMonser.ShowStartButton.Remove(this);

    /// <summary>One column a dispenser, laid out across the row's width.</summary>
    void BuildRow()
    {
        var n = answer.options.Count;
        var column = rowWidth / n;
        foreach (var grid in new[] { xuxianParent, yuanParent, chukouParent, iceParent, pre_xiangyingquPar }) grid.Columns = n;
        xuxianParent.Columns = Math.Max(1, n - 1);
        xuxianParent.Gap = new Vector2(column - xuxianParent.Cell.X, 0);
        pre_xiangyingquPar.Cell = new Vector2(column, TapZoneHeight);
        yuanParent.Gap = chukouParent.Gap = new Vector2(column - yuanParent.Cell.X, 0);
        chukouParent.Cell = chukouParent.Cell with { X = yuanParent.Cell.X };
        iceParent.Gap = new Vector2(column - iceParent.Cell.X, 0);
        for (var i = 0; i < n - 1; i++) xuxianParent.Node.Add(pre_xuxian());
        iceXiangyings.Clear();
        for (var i = 0; i < n; i++)
        {
            yuanParent.Node.Add(pre_yuan());
            var shoot = chukouParent.Node.Add(pre_chukou());
            icecreamShoots.Add(shoot);
            iceTargets.Add(iceParent.Node.Add(pre_ice()));
            var zone = pre_xiangyingquPar.Node.Add(pre_xiangyingqu());
            zone.Node.Size = pre_xiangyingquPar.Cell;
            zone.InitData(answer.options[i].name, shoot);
            iceXiangyings.Add(zone);
        }
    }
}
