namespace Orvix.Games.Wendral;

/// <summary>
/// An animal that walks back and forth across the dig site in its lane, with a gift box or without. A tapped one is
/// chased by the claw; a caught one is let go, or opens its box.
/// </summary>
public sealed class Animal : Component
{
    const float FreeSeconds = 0.3f;

    /// <summary>Where a bomb thrown at it explodes.</summary>
    public required Node boomParent;

    /// <summary>The animal as it shows: mirrored by a negative x scale when it heads left.</summary>
    public required RigView skeleton;

    public required TazuAnimator tazuAnimator;
    public required Button button;
    public required AudioSource audioSource, effectAudio;
    public AudioClip? moveAudio, rightAudio, errorAudio;

    /// <summary>Extra seconds before the next animal is sent out.</summary>
    public float intervalTime = 2;

    /// <summary>The spread of the delays between animals.</summary>
    public float duration = 1;

    public string moveWithBox = "walk-box", moveWithoutBox = "walk", waitWithBox = "wait-box";

    /// <summary>Walking speed in canvas units a second, before a boxless animal's extra.</summary>
    public float speed = 100;

    Tween? walk;
    Node[] animalParents = [];

    /// <summary>-1 without a box, otherwise the prop in it.</summary>
    public int prop { get; private set; } = WendralProp.None;

    public string moveAnimationName { get; private set; } = "";
    public float curSpeed { get; private set; }
    public float moveSpeed => curSpeed;
    public bool isMoveRight { get; private set; } = true;
    public Node? caughtParent { get; private set; }
    public Vector2 caughtPos { get; private set; }

    /// <summary>Its walk is under way.</summary>
    public bool IsWalking => walk is { IsRunning: true };

    WendralGameView? gameView => field ??= Node.Above<WendralGameView>();

    /// <param name="ends">The lane's left end and right end.</param>
    /// <param name="guide">It stands still at the guide's place until it is tapped.</param>
    public void InitData(int prop, int laneY, Node[] ends, bool headingRight, bool guide)
    {
        (this.prop, animalParents, isMoveRight) = (prop, ends, headingRight);
        Mirror();
        moveAnimationName = prop == WendralProp.None ? moveWithoutBox : moveWithBox;
        curSpeed = speed + (prop == WendralProp.None ? Rng.Range(10f, 40f) : 0);
        Node.Position = guide ? Vector2.Zero : new Vector2(0, laneY);
        if (guide) skeleton.Play(waitWithBox, loop: true);
        else Move();
    }

    /// <summary>Walks to the end it heads for, then turns and walks back, for as long as it lives.</summary>
    public void Move()
    {
        PlayMoveAnimation();
        Node.SetParent(animalParents[isMoveRight ? 1 : 0]);
        var distance = Node.Position.Length();
        walk?.Stop();
        walk = Node.MoveXTo(0, distance / curSpeed).Eased(Ease.Linear).Then(() =>
        {
            isMoveRight = !isMoveRight;
            Mirror();
            Move();
        });
    }

    /// <summary>A tap: the walk goes on, or a guided animal sets off. The walk under way is replaced, never doubled.</summary>
    public void SetHasClick() => Move();

    public void PlayMoveAnimation()
    {
        skeleton.Play(moveAnimationName, loop: true);
        audioSource.Play(moveAudio, loop: true);
    }

    public void Right()
    {
        effectAudio.Play(rightAudio);
        tazuAnimator.PlayScaleAnimation(1);
    }

    public void Error()
    {
        effectAudio.Play(errorAudio);
        tazuAnimator.PlayErrorAnimation(1);
    }

    /// <summary>It freezes where it was caught, and remembers that place.</summary>
    public void GetCaught()
    {
        (caughtParent, caughtPos) = (Node.Parent, Node.Position);
        StopAudio();
        walk?.Stop();
        walk = null;
        skeleton.Speed = 0;
    }

    /// <summary>Back to where it was caught, and on with its walk; then the take is over.</summary>
    public void Free()
    {
        PlayMoveAnimation();
        Node.SetParent(caughtParent!);
        Node.Rotation = 0;
        Node.MoveTo(caughtPos, FreeSeconds).Eased(Ease.Linear).Then(() =>
        {
            skeleton.Speed = 1;
            Move();
            gameView?.ResetTakeState();
        });
    }

    public void OpenBox() => gameView?.OpenBox(prop, FreeToNormal);

    /// <summary>It has lost its box: it walks at the base speed from now on.</summary>
    public void FreeToNormal()
    {
        prop = WendralProp.None;
        moveAnimationName = moveWithoutBox;
        curSpeed = speed;
        Free();
    }

    public void StopAudio() => audioSource.Stop();

    public void PlayAudio(AudioSource? source, AudioClip? clip, bool loop) => WendralGameView.Play(source, clip, loop);

    protected override void Started() => button.Clicked += () => gameView?.Take(this);

    void Mirror()
    {
        var scale = skeleton.Node.Scale;
        skeleton.Node.Scale = scale with { X = MathF.Abs(scale.X) * (isMoveRight ? 1 : -1) };
    }
}
