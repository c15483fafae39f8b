namespace Orvix.Games.Wendral;

/// <summary>
/// The claw on its rope (sheng zi). It turns toward what the child tapped, reaches for it, closes on it and pulls it in,
/// or comes back empty from a wall. Its tip is swept from step to step, so that even a claw made fast by accelerators
/// cannot pass through its target or a wall between two steps.
/// </summary>
public sealed class Claw : Component
{
    /// <summary>The rope: its height is its length and its turn the aim, 0 straight down. Its pivot is at its top.</summary>
    public required Node shengzi;

    /// <summary>The tip's trigger, on the node two levels below the claw's.</summary>
    public required BoxCollider boxCollider;

    /// <summary>The movable jaw, and its mirror, which follows it.</summary>
    public required Node rightClaw, leftClaw;

    /// <summary>At the rope's pivot and not turning with it: a tapped thing's local position here is the aim point.</summary>
    public required Node clickParent;

    public required Node pieceParent, animalParent, boomParent;
    public required AudioSource audioSource, jzAudioSource;
    public AudioClip? shengziAudio, jzAudio;
    public required Template<Boom> boomPrefab;
    public required Template<SceneObject> daoju_zhadanPrefab;

    public float defaultHeight = 65;
    public float defaultMaxHeight = 1300;

    /// <summary>Seconds for a full reach at speed 1; pulling back from full length takes a second more.</summary>
    public float singleTime = 2;

    const float AimSeconds = 0.2f, JawSeconds = 0.02f, JawOpen = 40, JawShut = -20, FlightSeconds = 0.5f, BackSeconds = 0.3f;

    Sequence? sequenceOut, sequenceBack;
    Vector2? lastTip;
    bool closing;
    bool held;

    /// <summary>What the claw is after: the game view's piece or animal tag.</summary>
    public string clawTag { get; private set; } = "";

    public PieceItem? pieceItem { get; private set; }
    public Animal? animal { get; private set; }

    /// <summary>The inactive marker under <see cref="clickParent"/> that follows a chased animal.</summary>
    public Node? target { get; private set; }

    public bool lookAt { get; private set; }

    /// <summary>Each accelerator doubles it.</summary>
    public float speed { get; private set; } = 1;

    /// <summary>From a take until the rope is back at rest.</summary>
    public bool IsOut { get; private set; }

    /// <summary>The rope lengthens, and its tip can close on what it meets.</summary>
    public bool IsReaching => sequenceOut != null && !closing && boxCollider.Enabled;

    public float RopeLength => shengzi.Size.Y;

    Node tip => boxCollider.Node;
    KuangGong miner => field ??= Node.Above<KuangGong>()!;
    WendralGameView gameView => field ??= Node.Above<WendralGameView>()!;

    /// <summary>The rope's turn that aims at a point in the frame of <see cref="clickParent"/>: positive to the right.</summary>
    public static float AimAngle(Vector2 point)
    {
        var lengths = point.Length();
        if (lengths < 1e-15f) return 0;
        var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(point, -Vector2.UnitY) / lengths, -1, 1)));
        return point.X > 0 ? degrees : -degrees;
    }

    public void Take(Vector2 aim, string tag, PieceItem piece)
    {
        Begin(tag);
        pieceItem = piece;
        shengzi.TurnTo(AimAngle(aim), AimSeconds).Eased(Ease.Linear).Then(Lengthen);
    }

    public void Take(Animal chased, Node marker, string tag)
    {
        Begin(tag);
        (animal, target, lookAt) = (chased, marker, true);
        Follow();
        Lengthen();
    }

    public void Lengthen()
    {
        EnableBoxCollider();
        lastTip = tip.WorldPosition;
        sequenceOut = new Sequence(this).Append(Tween.Value(this, RopeLength, defaultMaxHeight, singleTime / speed, SetRope).Eased(Ease.Linear));
    }

    public void Shorten()
    {
        DisableBoxCollider();
        var duration = (RopeLength - defaultHeight) / (defaultMaxHeight - defaultHeight) * (singleTime + 1) / speed;
        sequenceBack = new Sequence(this).Append(Tween.Value(this, RopeLength, defaultHeight, duration, SetRope).Eased(Ease.Linear));
        sequenceBack.Then(ReturnStep);
    }

    public void CatchPieceItem()
    {
        var piece = pieceItem!;
        piece.Opaque();
        piece.Node.SetParent(pieceParent);
        piece.SetPos();
        piece.Node.Rotation = 0;
        held = true;
        RotateClaw();
    }

    public void CatchAnimal(Animal caught)
    {
        lookAt = false;
        target?.Destroy();
        target = null;
        caught.GetCaught();
        caught.Node.SetParent(animalParent);
        caught.Node.Position = Vector2.Zero;
        held = true;
        RotateClaw();
    }

    /// <summary>The jaws open and shut on the catch; then the rope pulls it in.</summary>
    public void RotateClaw()
    {
        closing = true;
        jzAudioSource.Play(jzAudio);
        rightClaw.TurnTo(JawOpen, JawSeconds).Eased(Ease.Linear).Then(() =>
        {
            StopOut();
            rightClaw.TurnTo(JawShut, JawSeconds).Eased(Ease.Linear).Then(Shorten);
        });
    }

    public void Clear()
    {
        (pieceItem, animal, held) = (null, null, false);
        ForgetTarget();
    }

    /// <summary>A wall: the claw lets go of what it was after and comes back empty. The reach ends first, or it would run the rope out again.</summary>
    public void ShortenWall()
    {
        if (pieceItem is { } piece && !held) piece.Return();
        Clear();
        StopOut();
        Shorten();
    }

    public void ChangeSpeed(float factor) => speed *= factor;

    public void EnableBoxCollider() => boxCollider.Enabled = true;

    public void DisableBoxCollider() => boxCollider.Enabled = false;

    public void PlayAudio(AudioSource? source, AudioClip? clip, bool loop) => WendralGameView.Play(source, clip, loop);

    /// <summary>Throws a bomb from the bomb button at what the claw holds; nothing when it holds nothing.</summary>
    public void Boom(DaoJu button)
    {
        if (!held || (pieceItem == null && animal == null)) return;
        gameView.UseBoom();
        var bomb = button.daojuParent.Add(daoju_zhadanPrefab()).Node;
        var anchor = pieceItem != null ? pieceItem.boomParent : animal!.boomParent;
        var home = (anchor.Parent!, anchor.Position);
        anchor.SetParent(boomParent);
        bomb.SetParent(anchor);
        if (pieceItem is { } piece) bomb.MoveTo(Vector2.Zero, FlightSeconds).Eased(Ease.Linear).Then(() => BombPiece(bomb, piece, home));
        else
        {
            var caught = animal!;
            bomb.MoveTo(Vector2.Zero, FlightSeconds).Eased(Ease.Linear).Then(() => BombAnimal(bomb, caught, home));
        }
    }

    protected override void Created() => defaultHeight = RopeLength;

    protected override void Update()
    {
        if (lookAt) Follow();
        leftClaw.Rotation = -rightClaw.Rotation;
    }

    /// <summary>The tip's way since the last step is searched, so that a fast tip still meets what lies on it.</summary>
    protected override void FixedUpdate()
    {
        if (!IsReaching)
        {
            lastTip = null;
            return;
        }
        var now = tip.WorldPosition;
        if (lastTip is { } from && Vector2.DistanceSquared(from, now) > 1)
        {
            var hit = Physics.Raycast(from, now, collider => collider.Node.Get<ClawTag>() is { } tag && Wants(tag));
            hit?.Collider.Node.Get<ClawTag>()!.Meet(tip);
        }
        lastTip = now;
    }

    bool Wants(ClawTag tag) => tag.clawTag switch
    {
        ClawTag.Wall => true,
        ClawTag.Piece => tag.Node.Get<PieceItem>() == pieceItem && pieceItem != null,
        ClawTag.Animal => tag.Node.Get<Animal>() == animal && animal != null,
        _ => false,
    };

    void Begin(string tag)
    {
        Clear();
        (IsOut, closing, clawTag) = (true, false, tag);
        audioSource.Play(shengziAudio, loop: true);
    }

    void Follow()
    {
        if (!target.Exists() || !animal.Exists())
        {
            lookAt = false;
            return;
        }
        target.WorldPosition = animal.Node.WorldPosition;
        shengzi.Rotation = AimAngle(target.Position);
    }

    void ForgetTarget()
    {
        lookAt = false;
        target?.Destroy();
        target = null;
    }

    void StopOut()
    {
        sequenceOut?.Stop();
        sequenceOut = null;
    }

    void SetRope(float length) => shengzi.Size = shengzi.Size with { Y = length };

    void ReturnStep()
    {
        (IsOut, closing, sequenceBack) = (false, false, null);
        gameView.isPause = true;
        gameView.DisableBoomDaoju();
        miner.StopWork();
        if (audioSource.IsPlaying) audioSource.Stop();
        shengzi.TurnTo(0, AimSeconds);
        rightClaw.TurnTo(0, AimSeconds).Eased(Ease.Linear);
        if (pieceItem is { } piece && held) gameView.CheckPieceItem(piece);
        else if (animal is { } caught && held) Run(gameView.CaughtAnimal(caught));
        else
        {
            gameView.isPause = false;
            gameView.ResetTakeState();
            Clear();
        }
    }

    void BombPiece(Node bomb, PieceItem piece, (Node Parent, Vector2 Place) home)
    {
        var boom = Explode(bomb, piece.boomParent, home);
        if (gameView.IsNeeded(piece.option)) piece.Return();
        else
        {
            // It goes with the explosion, and can no longer be tapped while it hangs in the jaws.
            boom.parentObject = piece.Node;
            piece.button.Interactable = false;
        }
        if (pieceItem == piece) (pieceItem, held) = (null, false);
        gameView.ClearBoom();
    }

    void BombAnimal(Node bomb, Animal caught, (Node Parent, Vector2 Place) home)
    {
        Explode(bomb, caught.boomParent, home);
        caught.FreeToNormal();
        if (animal == caught) (animal, held) = (null, false);
        gameView.ClearBoom();
    }

    /// <summary>
    /// The bomb goes off where it landed, on the claw's own anchor, and the catch's anchor goes back into the catch at
    /// once: so nothing of a bomb is left on the claw once its explosion is over, however many are thrown.
    /// </summary>
    Boom Explode(Node bomb, Node anchor, (Node Parent, Vector2 Place) home)
    {
        bomb.Destroy();
        var boom = boomParent.Add(boomPrefab());
        boom.Node.WorldPosition = anchor.WorldPosition;
        anchor.SetParent(home.Parent, keepPlace: false);
        anchor.Position = home.Place;
        return boom;
    }
}
