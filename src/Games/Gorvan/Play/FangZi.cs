namespace Orvix.Games.Gorvan;

/// <summary>
/// A vegetable house (fangzi). Its sequences are timelines on its node; each holds its last pose, so that the moment
/// at which one has played through can be read in any later frame. A rabbit house and an empty one look alike when shut.
/// </summary>
public sealed class FangZi : Component
{
    /// <summary>How long before its end a sequence counts as played through.</summary>
    public const float EndWindow = 0.1f;

    const int MovingOrder = 5;

    /// <summary>The house's sequences, in the order of its level's list.</summary>
    public required Timeline[] playableAssets;

    /// <summary>The sequence of being marked by the flying dragon (feilong).</summary>
    public required Timeline feilong;

    /// <summary>The house itself, with its animations "idle2" (shut) and "idle3" (found).</summary>
    public required RigView fangzi;

    /// <summary>The big-mouth dragon (dazuilong) beside the house, hidden until it comes for it.</summary>
    public required RigView dazuilong;

    /// <summary>What holds the big-mouth dragon and the house, and the house's picture with the rabbit.</summary>
    public required Node dazuilongSide, body;

    /// <summary>The tap target, fitted to the house's bounds whenever houses are switched on.</summary>
    public required Button button;

    /// <summary>The light pillar (guangzhu) of a celebration, the glow (guangxiao) of the flying dragon's find and the red flash (shanhong).</summary>
    public required Image guangzhu, Guangxiao, shanhong;

    /// <summary>The house's own sound, for its moves and taps.</summary>
    public required AudioSource yidong;

    /// <summary>Where the flying dragon hovers, above the house's origin.</summary>
    public required Node feilongPlace;

    /// <summary>The sequence that plays now (the playable director's).</summary>
    public Timeline? playableDirector { get; private set; }

    public GorvanItemInfo item { get; private set; } = null!;

    /// <summary>A rabbit is inside.</summary>
    public bool isRight { get; private set; }

    public float moveTime { get; private set; }

    /// <summary>Set by a right tap: the end of the sequence that now plays reports that its feedback has finished.</summary>
    public bool isBoFangEnd2;

    GorvanGameView view = null!;

    /// <summary>Whether the sequence that plays now has reached its end.</summary>
    public bool HasPlayedThrough => playableDirector is { } sequence && sequence.Time >= sequence.Duration - EndWindow;

    public void InitData(GorvanItemInfo item, GorvanGameView view, float moveTime)
    {
        (this.item, this.view, this.moveTime, isRight) = (item, view, moveTime, item.hasTarget);
        Play(isRight ? GorvanSequence.Rabbit : GorvanSequence.Empty);
        view.isBoFangEnd1 = true;
        button.Clicked += () => Run(Tap());
    }

    /// <summary>Plays one of the level's sequences, by its place in the level's list.</summary>
    public void Play(int index) => Play(playableAssets[index]);

    public void Play(Timeline sequence)
    {
        playableDirector?.Stop();
        (playableDirector = sequence).Play();
    }

    public void Idle(string animation) => fangzi.Play(animation, loop: true);

    /// <summary>
    /// Calls the big-mouth dragon to the side of the house that faces the middle of the screen, in front of the other
    /// houses. On the left side the dragon is mirrored; the house, mirrored twice, looks as before.
    /// </summary>
    public void CallDazuilong()
    {
        Node.DrawOrder = MovingOrder;
        if (Node.WorldPosition.X > 0) dazuilongSide.Scale = body.Scale = new Vector2(-1, 1);
        dazuilong.Node.Shown();
    }

    /// <summary>Switches taps on or off, fitting the target to what the house shows.</summary>
    public void SetButton(bool on)
    {
        var bounds = fangzi.PosedBounds();
        button.Node.At(fangzi.Node.Position + bounds.Centre).Sized(bounds.Width, bounds.Height);
        button.Interactable = on;
    }

    /// <summary>Moves into another slot, along an arc that keeps it clear of its partner.</summary>
    public Tween MoveTo(Node slot, float bow)
    {
        yidong.Play(Clip.Move);
        Node.SetParent(slot);
        var from = Node.Position;
        var middle = from / 2 + Vector2.Normalize(new Vector2(-from.Y, from.X) + new Vector2(0.001f, 0)) * bow;
        // On its way it passes in front of the houses that stay.
        Node.DrawOrder = MovingOrder;
        return this.MoveAlong([middle, Vector2.Zero], moveTime).Eased(Ease.Smooth).Then(() => Node.DrawOrder = 0);
    }

    /// <summary>The red flash: two soft pulses.</summary>
    public void ShanHong()
    {
        var red = new Color(1, 0.4f, 0.4f, 0.5f);
        shanhong.Color = red.WithAlpha(0);
        shanhong.TintTo(red, 0.1f)
            .Then(() => shanhong.TintTo(red.WithAlpha(0), 0.2f)
                .Then(() => shanhong.TintTo(red, 0.2f)
                    .Then(() => shanhong.TintTo(red.WithAlpha(0), 0.2f))));
    }

    protected override void Update()
    {
        if (view.isBoFangEnd1 && HasPlayedThrough)
        {
            view.isBoFangEnd1 = false;
            Idle("idle2");
            view.BoFangEnd1.Fire();
        }
        if (isBoFangEnd2 && HasPlayedThrough)
        {
            isBoFangEnd2 = false;
            view.BoFangEnd2.Fire();
            Idle("idle3");
        }
    }

    IEnumerable<Wait> Tap()
    {
        var celebration = view.ShowLiandui(isRight);
        if (!isRight)
        {
            foreach (var wait in view.WrongTap(this)) yield return wait;
            yield break;
        }
        view.RightTap(this, celebration);
    }
}
