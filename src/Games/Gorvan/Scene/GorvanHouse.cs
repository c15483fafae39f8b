namespace Orvix.Games.Gorvan;

/// <summary>The template of a house, with its sequences: the level's list, and the flying dragon's find.</summary>
public static class GorvanHouse
{
    /// <summary>The length of both opening sequences: the first to end starts the moves, so they are equal.</summary>
    public const float IntroSeconds = 2.6f;

    /// <summary>The lengths of a right tap's sequences: plain, with the cheer of levels 1 and 2, and the lit celebration of levels 3 and 4.</summary>
    public const float RightSeconds = 1.6f, CheerSeconds = 2.4f, CelebrationSeconds = 2;

    /// <summary>The longest that a right tap's feedback plays before it counts as played through.</summary>
    public const float LongestRightFeedback = CheerSeconds;

    /// <summary>Where a rabbit sets off, beside its house.</summary>
    static readonly Vector2 RabbitStart = new(-250, 0);

    /// <summary>The parts that the sequences move.</summary>
    sealed record Parts(Node Body, Node Swallow, RigView House, RigView Rabbit, RigView Dragon, Image Glow, Particles Sparkles);

    internal static FangZi Build(int level)
    {
        var look = GorvanLook.Of(level);
        var node = Ui.Group("fangzi",
                Ui.Image("gorvan/light-pillar").Pivoted(Anchor.Bottom).At(0, -20).Hidden().As(out var pillar),
                Ui.Image("gorvan/glow").At(0, 150).Hidden().As(out var glow),
                Ui.Group("dragon-side",
                    Ui.Group("swallow",
                        Ui.Group("body",
                            Ui.Rig(look.House, "idle2").Pivoted(Anchor.Bottom).As(out var house),
                            Ui.Image("gorvan/flash").Pivoted(Anchor.Bottom).Tinted(Color.White.WithAlpha(0)).As(out var flash),
                            Ui.Rig("gorvan/rabbit", "hop").Pivoted(Anchor.Bottom).Scaled(0.55f).At(RabbitStart).Faded(0).As(out var rabbit))
                            .As(out var body)).As(out var swallow),
                    Ui.Rig("gorvan/big-mouth", "idle").Pivoted(Anchor.Bottom).At(190, -10).Hidden().As(out var dragon)).As(out var side),
                Kit.Sparkles(18).At(0, 90).Hidden().As(out var sparkles),
                Ui.Group("feilong-place").At(0, GorvanLook.HouseSize.Y + 150).As(out var place),
                Ui.Area("house").Sized(GorvanLook.HouseSize.X, GorvanLook.HouseSize.Y).At(0, GorvanLook.HouseSize.Y / 2)
                    .With(new Button { Interactable = false }).As(out var button),
                Widgets.Effect().As(out var sound))
            .Scaled(look.Scale);
        var parts = new Parts(body, swallow, house, rabbit, dragon, glow, sparkles);
        var sequences = GorvanSequence.Of(level).Select(kind => node.With(Sequence(kind, parts))).ToArray();
        return node.With(new FangZi
        {
            playableAssets = sequences,
            feilong = node.With(Found(parts)),
            fangzi = house,
            dazuilong = dragon,
            dazuilongSide = side,
            body = body,
            button = button,
            guangzhu = pillar,
            Guangxiao = glow,
            shanhong = flash,
            yidong = sound,
            feilongPlace = place,
        });
    }

    static Timeline Sequence(SequenceKind kind, Parts parts) => kind switch
    {
        SequenceKind.Empty => Arrive(parts),
        SequenceKind.Rabbit => RunIn(parts),
        SequenceKind.Right or SequenceKind.Spare => Open(parts, seconds: RightSeconds)
            .Scale(parts.Body, (0, 1, 1), (0.15f, 1.12f, 0.9f), (0.35f, 0.95f, 1.06f), (0.55f, 1, 1)),
        SequenceKind.RightCelebration => Open(parts, seconds: CheerSeconds, then: "cheer")
            .Move(parts.Body, (0, 0, 0), (0.45f, 0, 70), (0.8f, 0, 0), (1.25f, 0, 45), (1.6f, 0, 0))
            .Scale(parts.Body, (0, 1, 1), (0.8f, 1.1f, 0.9f), (0.95f, 1, 1), (1.6f, 1.08f, 0.92f), (1.75f, 1, 1)),
        SequenceKind.Wrong => New(1.8f)
            .Cue(0, () => parts.House.Play("empty"))
            .Turn(parts.Body, (0, 0), (0.15f, 7), (0.32f, -6), (0.5f, 4), (0.7f, -2), (0.9f, 0)),
        SequenceKind.Celebration => New(CelebrationSeconds)
            .Cue(0, () => parts.House.Play("cheer", loop: true))
            .Move(parts.Body, (0, 0, 0), (0.3f, 0, 60), (0.6f, 0, 0), (0.9f, 0, 60), (1.2f, 0, 0))
            .Scale(parts.Body, (0, 1, 1), (0.6f, 1.1f, 0.9f), (0.72f, 1, 1), (1.2f, 1.1f, 0.9f), (1.32f, 1, 1)),
        _ => Gulp(parts),
    };

    static Timeline New(float seconds) => new() { Duration = seconds, End = TimelineEnd.Hold, PlayOnActivate = false };

    /// <summary>An empty house drops into its place.</summary>
    static Timeline Arrive(Parts parts) => New(IntroSeconds)
        .Scale(parts.Body, (0, 0.2f, 0.2f), (0.35f, 1.1f, 0.92f), (0.5f, 0.96f, 1.05f), (0.65f, 1, 1))
        .Fade(parts.Body, (0, 0), (0.15f, 1));

    /// <summary>As <see cref="Arrive"/>, and a rabbit hops in at the door, which opens for it and shuts behind it.</summary>
    static Timeline RunIn(Parts parts) => Arrive(parts)
        .Cue(0.5f, () => parts.Rabbit.Play("hop", loop: true))
        .Cue(1.6f, () => parts.House.Play("welcome"))
        .Fade(parts.Rabbit, (0.5f, 0), (0.7f, 1), (1.95f, 1), (2.15f, 0))
        .Move(parts.Rabbit, (0.5f, RabbitStart), (1.75f, 0, GorvanLook.DoorHeight - 50), (2.1f, 0, GorvanLook.DoorHeight - 40))
        .Scale(parts.Rabbit, (1.75f, 0.55f, 0.55f), (2.1f, 0.25f, 0.25f));

    /// <summary>The door opens on the rabbit, which then waves or cheers.</summary>
    static Timeline Open(Parts parts, float seconds, string then = "idle3") => New(seconds).Cue(0, () =>
    {
        parts.House.Play("open");
        parts.House.Queue(then, loop: true);
        Burst(parts.Sparkles);
    });

    static void Burst(Particles sparkles)
    {
        sparkles.Node.Shown();
        sparkles.Play();
    }

    /// <summary>The big-mouth dragon rises beside the house, swallows it and sinks away.</summary>
    static Timeline Gulp(Parts parts) => New(2)
        .Cue(0, () => parts.Dragon.Play("gulp"))
        .Fade(parts.Dragon, (0, 0), (0.25f, 1), (1.7f, 1), (2, 0))
        .Move(parts.Dragon, (0, 190, -90), (0.35f, 190, -10))
        .Move(parts.Swallow, (0.75f, 0, 0), (1.15f, 150, 120))
        .Scale(parts.Swallow, (0.75f, 1, 1), (1.15f, 0.05f, 0.05f))
        .Fade(parts.Swallow, (1.05f, 1), (1.15f, 0));

    /// <summary>The flying dragon's find: a glow, and the door opens on the rabbit.</summary>
    static Timeline Found(Parts parts) => New(2)
        .Cue(0.3f, () =>
        {
            parts.House.Play("open");
            parts.House.Queue("idle3", loop: true);
            Burst(parts.Sparkles);
        })
        .Fade(parts.Glow, (0, 0), (0.3f, 1), (1.2f, 0.7f), (2, 1))
        .Scale(parts.Glow, (0, 0.4f, 0.4f), (0.4f, 1.1f, 1.1f), (0.6f, 1, 1));
}
