namespace Orvix.Games.Tarvel;

/// <summary>
/// An item on the track (dao ju): a trap whose creature (guai) throws its item at the runner after a wrong answer, or a
/// heart that flies back after a right one. Its routine ends in the next board or, with no heart left, in the failure panel.
/// </summary>
public sealed class TarvelDaoJu : Component
{
    /// <summary>How the thrown item is scaled, by kind.</summary>
    static readonly float[] ItemScales = [0.6f, 0.45f, 1, 1];

    public TarvelGameView tarvelGameView { get; private set; } = null!;
    public bool isRight { get; private set; }

    /// <summary>The item plays its routine; always true.</summary>
    public bool isChoice { get; private set; }

    /// <summary>Set by a trap's set-up; the heart's template carries <see cref="DaoJuType.Xue"/>.</summary>
    public DaoJuType daoJuType;

    public RigView? skeletonGraphic { get; private set; }

    /// <summary>The item box (dao ju xiang), its base (di) and the item's image.</summary>
    public Node? daojuxiang { get; private set; }

    public Node? daojudi { get; private set; }
    public Image? daojuSprite { get; private set; }
    public Sprite? sprite { get; private set; }

    /// <summary>The effect on the runner while the item hits.</summary>
    public Timeline? effect { get; private set; }

    public void InitData(TarvelGameView view, DaoJuType kind, bool right, bool play)
    {
        (tarvelGameView, isRight, isChoice) = (view, right, play);
        daojuxiang = Node.Child("daojuxiang");
        if (kind == DaoJuType.Xue)
        {
            Node.Position = Vector2.Zero;
            Run(Showdaoju());
            return;
        }
        skeletonGraphic = Node.Child("guai")?.Get<RigView>();
        daojudi = daojuxiang?.Child("daojudi");
        daojuSprite = daojudi?.Child("daojuSprite")?.Get<Image>();
        daoJuType = kind;
        sprite = view.daojus_sprite[(int)kind];
        skeletonGraphic?.Play("guai1", loop: true, track: 0);
        Run(Showdaoju());
    }

    /// <summary>Starts the routine. Nothing calls it: <see cref="InitData"/> starts it.</summary>
    public void ShowDaoJu() => Run(Showdaoju());

    /// <summary>Makes an effect from its template on a parent, at the parent's middle, and plays it.</summary>
    public Timeline InsDaoJu(Template<Timeline> template, Node parent)
    {
        var made = parent.Add(template());
        made.Node.Position = Vector2.Zero;
        made.Play();
        return made;
    }

    /// <summary>Hides the creature and the item box; the item's own object, which runs this routine, stays.</summary>
    public void SetDaoJu(bool shown)
    {
        foreach (var child in Node.Children) child.Active = shown;
    }

    IEnumerable<Wait> Showdaoju()
    {
        if (!isChoice) yield break;
        var view = tarvelGameView;
        var runner = view.tulko!;
        view.paobuAudio.Stop();
        view.fankuiAudio.Play(Clip.ItemStarts);

        if (daoJuType == DaoJuType.Xue)
        {
            view.guaishouAudio.Play(Clip.HeartShown);
            runner.PlayJiaXue();
            daojuxiang?.MoveYTo(450, 0.5f);
            yield return Wait.Seconds(0.5f);
            daojuxiang?.Active = false;
            yield return Wait.Seconds(2.5f);
            runner.DesJiaXue();
            runner.tulkoPoaBu.Active = true;
            view.InsNextTiMu();
            Node.Destroy();
            yield break;
        }

        view.guaishouAudio.Play(Clip.CreatureShown);
        yield return Wait.Seconds(0.3f);
        daojudi?.Active = true;
        if (daojuSprite != null)
        {
            daojuSprite.Node.Active = true;
            daojuSprite.Sprite = sprite;
            daojuSprite.SetNativeSize();
            daojuSprite.Node.Scale = new Vector2(ItemScales[(int)daoJuType]);
        }
        yield return Wait.Seconds(1);

        runner.DesJiaXue();
        if (daojuSprite != null)
        {
            daojuSprite.Node.SetParent(runner.Node, keepPlace: true);
            daojuSprite.Node.SiblingIndex = 0;
        }
        view.SetDaoJu(false);
        view.daojuyidongAudio.Play(Clip.ItemFlies);
        daojuSprite?.Node.MoveTo(new Vector2(0, daoJuType == DaoJuType.XiangJiao ? -150 : 0), 0.4f);
        runner.tulkoPoaBu.Active = false;
        effect = InsDaoJu(view.daojus_dir[(int)daoJuType], runner.Node);
        if (daoJuType == DaoJuType.MoZhi) view.daojuAudio.Play(Clip.InkLands);
        yield return Wait.Seconds(0.4f);

        daojuSprite?.Node.Active = false;
        var rest = effect.Duration - 0.2f;
        Log.LogCyan("等待特效 " + rest);
        yield return Wait.Seconds(rest);

        runner.tulkoPoaBu.Active = true;
        yield return Wait.Seconds(1.5f);

        if (view.IsGameOver()) view.UpdataJieShu();
        else view.InsNextTiMu();
        effect.Node.Destroy();
        daojuSprite?.Node.Destroy();
        Node.Destroy();
    }
}
