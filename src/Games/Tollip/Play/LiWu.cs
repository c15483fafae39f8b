/*
 * Runs a gift from its arrival to its content. InitData must come first: it stores the view, whose
 * layers, sounds and prop buttons the rest uses, dims the board and waits for a tap. The tap lifts
 * the dimming and starts LiWuFanKui, which opens the box, waits for the routine that fits the
 * type, and then has the view introduce the question's prop.
 */
namespace Orvix.Games.Tollip;

/// <summary>A gift box (liwu). A red one holds a little show; a blue one hands a prop to the prop bar.</summary>
public sealed class LiWu : Component
{
    /// <summary>The places of the props' buttons in the prop bar.</summary>
    public static readonly Vector2 BombPlace = new(-50, 173), AxePlace = new(-50, 0);

    const float LidSeconds = 1;
    const float ShowSeconds = 3;

    /// <summary>The shows end up beside the board, where they hide nothing.</summary>
    static readonly Vector2 CloudPlace = new(760, 270), DragonflyPlace = new(-760, -280);

    public required Animator animator;
    public required Button button;
    public required RigView box;

    /// <summary>The box's own visuals.</summary>
    public required Node liwuParent;

    public required RigView showYun;
    public required Node rain_down;
    public required RigView qingting;
    public required Image futou, zhadan;

    TollipGameView view = null!;

    public void InitData(LiWuType type, TollipGameView view)
    {
        this.view = view;
        view.yahei_liwu.Shown();
        animator.Play("suofangcuxian");
        button.Clicked += () => LiWuButton(type);
    }

    void LiWuButton(LiWuType type)
    {
        view.yahei_liwu.Hidden();
        // A second tap would start the whole response again beside the first.
        button.Interactable = box.CatchesPointer = false;
        Run(LiWuFanKui(type));
    }

    /// <summary>The gift's response (fankui) to its tap.</summary>
    IEnumerable<Wait> LiWuFanKui(LiWuType type)
    {
        box.Play("open");
        yield return Wait.Seconds(LidSeconds);
        view.sounds.lihe_audio.Play(Clip.GiftOpens);
        view.sounds.bulin.Play(Clip.Sparkle);
        // Waits until the chosen routine has ended; the axe is the default case.
        yield return Wait.For(Run(type switch
        {
            LiWuType.YunDuo => Rain(),
            LiWuType.QingTing => Dragonfly(),
            LiWuType.ZhaDan => HandOver(zhadan, BombPlace, view.zhadan),
            _ => HandOver(futou, AxePlace, view.futou),
        }));
        view.yahei_liwu.Hidden();
        // Matters after HandOver, as both shows have already hidden the box.
        liwuParent.Hidden();
        yield return Wait.Seconds(1);
        view.ShowNewFinding();
    }

    IEnumerable<Wait> Rain()
    {
        yield return Wait.Seconds(0.5f);
        liwuParent.Hidden();
        Appear(showYun, CloudPlace);
        yield return Wait.Seconds(ShowSeconds);
        rain_down.Shown();
        view.sounds.xiayu_audio.Play(Clip.Rain, loop: true);
    }

    IEnumerable<Wait> Dragonfly()
    {
        Appear(qingting, DragonflyPlace);
        view.sounds.feiqingting_audio.Play(Clip.Dragonfly);
        yield return Wait.Seconds(0.5f);
        liwuParent.Hidden();
        yield return Wait.Seconds(ShowSeconds);
        view.sounds.feiqingting_audio.Stop();
        // Starts at 3.5 seconds, after the flight's end at 3, so the two don't pull at the
        // dragonfly together.
        qingting.And(new Sway { Reach = new Vector2(50, 40), Seconds = 5 });
    }

    IEnumerable<Wait> HandOver(Image picture, Vector2 place, DaoJu prop)
    {
        picture.Shown();
        yield return Wait.Seconds(1);
        // The target places are in the bar, so the picture joins it before it moves.
        picture.Node.SetParent(view.daojuImageParent);
        view.daojuImageParent.BringToFront();
        picture.ScaleTo(0.7f, 1);
        picture.MoveTo(place, 1).Eased(Ease.Smooth);
        // Lasts as long as the shrinking and the move, which run side by side, so the button
        // replaces the picture as it lands.
        yield return Wait.Seconds(1);
        picture.Hidden();
        prop.Shown();
    }

    static void Appear(RigView visitor, Vector2 place)
    {
        var entrance = visitor.Shown().Play("show");
        visitor.Queue("idle", loop: true);
        // Entrance and flight share ShowSeconds: a 1 second entrance leaves 2 for the flight, so
        // the entrance must be the shorter.
        visitor.MoveToWorld(place, ShowSeconds - entrance.Duration).Eased(Ease.Smooth).Delayed(entrance.Duration);
    }
}
