namespace Orvix.Games.Vandrel;

/// <summary>A balloon with a number. It falls and piles up, is dragged onto another, and may be tapped to split it.</summary>
public sealed class NumberBalloon : Component, IPointerDown, IDrag, IPointerUp, IContactEnter, ITriggerEnter
{
    public const string Tag = "NumberBalloon";

    /// <summary>The share of its way to the finger that a held balloon covers in a second, at the start.</summary>
    const float FollowRate = 10;

    const float GreatestTilt = 30;
    const float TapHintInterval = 4;

    /// <summary>By size step; any beyond the last is as large as that.</summary>
    static readonly float[] Scales = [0.6f, 0.7f, 0.8f, 0.9f];

    /// <summary>The main picture, which alone catches the pointer.</summary>
    public required Graphic area;

    public required Text numberText;
    public required RigView skeletonGraphic;

    /// <summary>Holds the pictures. Only they tilt: a 6 must never look like a 9.</summary>
    public required Node myskele;

    /// <summary>The glow of a press (cici), the rainbow (caihong), and the little fairy's (xiao xiannv) wings.</summary>
    public required RigView cici, caihong, xiaoxiannv;

    public required Body rigidbody2d;
    public required CircleCollider collider2d;

    VandrelGameView view = null!;

    /// <summary>Where it was picked up.</summary>
    Vector2 mypos;

    /// <summary>Where the finger is; null until a press has become a drag.</summary>
    Vector2? pos;

    bool hasAngle;
    Node? fire;

    public BalloonData data { get; private set; } = null!;

    public int Number => data.Number;

    /// <summary>What a split (fenli) gives back; null for a balloon that cannot be split.</summary>
    public (BalloonData First, BalloonData Second)? sources { get; private set; }

    /// <summary>Whether a dragon has breathed fire (penhuo) on it.</summary>
    public bool ispenhuo => fire != null;

    public bool isMouseDown => view.held == this;

    public float Radius => collider2d.Radius * Node.Scale.X;

    bool CanSplit => sources != null && view.Rules.GetBoolHeCheng(Number);

    public void InitData(VandrelGameView view, BalloonData data)
    {
        (this.view, this.data, numberText.Value) = (view, data, data.Number.ToString());
        caihong.Shown(data.isCaiHongQiu);
        this.Scaled(Scales[Math.Min(data.scaleLevel, Scales.Length) - 1]);
    }

    /// <summary>Lets a tap split it, and has a hand say so from time to time.</summary>
    public void KeepSources(BalloonData first, BalloonData second)
    {
        sources = (first, second);
        Every(TapHintInterval, TapHintInterval, () =>
        {
            if (CanSplit && area.CatchesPointer) Node.Add(view.pre_hand_Dianji());
        });
    }

    /// <summary>Grows out of a monster's hand, and leaves it in an arc (huxian).</summary>
    public void HuXianMove(Vector2 velocity)
    {
        this.Scaled(0).ScaleTo(Scales[0], 0.2f);
        rigidbody2d.Velocity = velocity;
    }

    public void PlaySkeleAnim(string name)
    {
        skeletonGraphic.Play(name);
        skeletonGraphic.Queue("idle1", loop: true);
    }

    /// <summary>Goes back to where it was picked up, shaking its head.</summary>
    public void SetMyPos()
    {
        Node.Position = mypos;
        PlaySkeleAnim("refuse");
    }

    /// <summary>Takes over a fire that is on its way, in place of any that it has.</summary>
    public void Ignite(Node flames)
    {
        var older = fire;
        fire = flames;
        flames.SetParent(Node);
        flames.ScaleTo(1, 1);
        flames.MoveTo(new Vector2(0, -116), 1).Then(() => older?.Destroy());
        area.CatchesPointer = false;
    }

    public void PutOut()
    {
        fire?.Destroy();
        fire = null;
        area.CatchesPointer = !view.IsOver;
    }

    /// <summary>Leaves the child's hand, if it is in it, and falls.</summary>
    public void LetGo()
    {
        if (!isMouseDown) return;
        view.held = null;
        (pos, rigidbody2d.Velocity) = (null, Vector2.Zero);
        SetHeld(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (view.held != null) return;
        (view.held, mypos) = (this, Node.Position);
        view.sounds.press.Play(Clip.Press);
        view.StopTipHand_HuaDong();
        SetHeld(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isMouseDown) (pos, view.chufaqi.Enabled) = (Node.Parent!.ToLocal(pointer.Position), true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isMouseDown) return;
        var (wasDragged, other) = (pos != null, view.target);
        LetGo();
        view.StartTipHand_HuaDong();
        if (wasDragged && other is { IsEnding: false } && other.numberBalloon != this) view.BallFanKui(this, other.numberBalloon);
        else if (!wasDragged && CanSplit) view.FenQiu(this);
    }

    public void OnContactEnter(Collider other)
    {
        if (!hasAngle) myskele.TurnTo(Rng.Range(-GreatestTilt, GreatestTilt), 0.5f);
        hasAngle = true;
    }

    public void OnTriggerEnter(Collider other) => xiaoxiannv.Hidden();

    protected override void Update()
    {
        if (pos is not { } finger) return;
        var room = view.DragRoom(Radius);
        Node.Position = Vector2.Lerp(Node.Position, Vector2.Clamp(finger, room.Min, room.Max), MathF.Min(1, FollowRate * Time.Delta));
    }

    /// <summary>A held balloon is out of the physics, and lets the pointer through to those below.</summary>
    void SetHeld(bool held)
    {
        rigidbody2d.Simulated = area.CatchesPointer = !held;
        view.chufaqi.Enabled = false;
        cici.Shown(held);
        Node.SetParent(held ? view.dragParent : view.ballPar, keepPlace: false);
    }
}
