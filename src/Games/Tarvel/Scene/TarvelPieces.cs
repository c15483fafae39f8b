namespace Orvix.Games.Tarvel;

/// <summary>The templates of the track: the runner, the traps and the heart, the items' effects, the gate and the start.</summary>
static class TarvelPieces
{
    /// <summary>The runner's box; its middle is the runner's place.</summary>
    static readonly Vector2 RunnerSize = new(220, 280);

    /// <summary>The runner, standing on its lane, seen from behind as it runs up the track.</summary>
    public static TarvelTulko Runner() => Ui.Group("tulko",
            Ui.Group("paobu",
                Ui.Image("tarvel/shadow").At(0, -RunnerSize.Y / 2 + 8),
                Ui.Rig("tarvel/runner").SetSkin("back").Sized(RunnerSize.X, RunnerSize.Y).As(out var figure)).As(out var running))
        .Sized(RunnerSize.X, RunnerSize.Y)
        .With(new TarvelTulko { animator = figure, tulkoPoaBu = running, jiaxue_pre = HeartGain });

    /// <summary>Hearts that rise round the runner as one comes back.</summary>
    static Particles HeartGain() => new Node("jiaxue").With(new Particles
    {
        Sprite = Resources.Sprite("common/heart"),
        Burst = 14,
        Rate = 6,
        Duration = 2.2f,
        Radius = 90,
        Direction = (60, 120),
        Speed = (120, 260),
        Lifetime = (0.8f, 1.4f),
        StartSize = (0.25f, 0.45f),
        EndSize = 0.1f,
        PlayOnActivate = false,
    });

    /// <summary>A trap in a lane: a creature (guai) that holds its item up in a box (dao ju xiang), on a base (di), and throws it.</summary>
    public static TarvelDaoJu Trap(float laneX) => Ui.Group("trap",
            Ui.Rig("tarvel/crab", "guai1").Pivoted(Anchor.Bottom).At(0, -80).Named("guai").And(new PopIn { From = 0.2f }),
            Ui.Group("daojuxiang",
                Ui.Image("tarvel/item-base").Named("daojudi").Hidden().Holding(
                    Ui.Image().Named("daojuSprite").Hidden())).At(0, 150))
        .At(laneX, 0)
        .With(new TarvelDaoJu());

    /// <summary>The heart that comes back: it rises from the track.</summary>
    public static TarvelDaoJu Heart() => Ui.Group("heart",
            Ui.Group("daojuxiang", Ui.Image("tarvel/heart-big").And(new Sway { Pulse = 0.08f, Seconds = 0.5f })))
        .With(new TarvelDaoJu { daoJuType = DaoJuType.Xue });

    /// <summary>The items that a trap throws, by kind.</summary>
    public static Sprite?[] Items => [.. ItemNames.Select(name => Resources.Sprite($"tarvel/item-{name}"))];

    public static readonly string[] ItemNames = ["banana", "bubble", "ice", "ink"];

    /// <summary>What an item does to the runner, by kind: each a runner of its own, which fades out at the end.</summary>
    public static Template<Timeline>[] Effects => [Slip, Float, Freeze, Ink];

    static Timeline Slip() => Effect("slip", 1.3f, out var node, out var figure,
            Ui.Image("tarvel/dizzy").At(0, 120).And(new Sway { Spin = 220 }).As(out var stars))
        .Fade(stars, (0, 0), (0.3f, 1), (1.1f, 1), (1.3f, 0))
        .Fade(figure, (1, 1), (1.3f, 0));

    static Timeline Float() => Effect("float", 1.6f, out var node, out var figure,
            Ui.Image("tarvel/item-bubble").Scaled(0.62f).As(out var bubble))
        .Move(node, (0, 0, 0), (0.7f, 0, 70), (1.2f, 0, 40), (1.35f, 0, 0))
        .Scale(bubble, (0, 0.6f, 0.6f), (0.2f, 0.62f, 0.62f), (1.2f, 0.66f, 0.6f), (1.3f, 0.8f, 0.8f))
        .Fade(bubble, (0, 1), (1.2f, 1), (1.3f, 0))
        .Fade(figure, (1.35f, 1), (1.6f, 0));

    static Timeline Freeze() => Effect("frozen", 1.7f, out var node, out var figure,
            Ui.Image("tarvel/ice-block").As(out var block))
        .Turn(node, (0.2f, 0), (0.3f, 3), (0.4f, -3), (0.5f, 2), (0.6f, 0), (1.1f, 0), (1.2f, 4), (1.3f, -4), (1.4f, 0))
        .Fade(block, (0, 0), (0.15f, 0.85f), (1.3f, 0.85f), (1.5f, 0))
        .Scale(block, (1.3f, 1, 1), (1.5f, 1.2f, 1.2f))
        .Fade(figure, (1.45f, 1), (1.7f, 0));

    static Timeline Ink() => Effect("inked", 1.5f, out var node, out var figure,
            Ui.Image("tarvel/ink-splat").At(0, 50).As(out var splat))
        .Scale(splat, (0, 0.3f, 0.3f), (0.15f, 1.1f, 1.1f), (0.25f, 1, 1))
        .Fade(splat, (0, 1), (0.9f, 1), (1.3f, 0))
        .Fade(figure, (1.25f, 1), (1.5f, 0));

    static Timeline Effect(string animation, float seconds, out Node node, out RigView figure, SceneObject overlay)
    {
        node = Ui.Group("effect-" + animation,
            Ui.Rig("tarvel/runner", animation).Sized(RunnerSize.X, RunnerSize.Y).As(out figure),
            overlay).Node;
        return node.With(new Timeline { Duration = seconds, End = TimelineEnd.Hold, PlayOnActivate = false });
    }

    /// <summary>The two right-answer effects (xiao guo): wind lines with sparkles, and a shower of stars.</summary>
    public static Template<SceneObject>[] RightEffects => [Whoosh, StarShower];

    static SceneObject Whoosh() => Ui.Group("whoosh",
        Ui.Image("tarvel/speed-lines").And(new Sway { Reach = new Vector2(0, -40), Seconds = 0.4f }),
        Kit.Sparkles(24).At(0, 40));

    static SceneObject StarShower() => Ui.Group("stars", new Node("shower").At(0, 420).With(new Particles
    {
        Sprite = Resources.Sprite("common/star"),
        Burst = 14,
        Rate = 6,
        Duration = 1.5f,
        Radius = 600,
        Direction = (250, 290),
        Speed = (300, 600),
        Lifetime = (1, 1.6f),
        StartSize = (0.3f, 0.55f),
        Spin = 200,
    }), Kit.Sparkles(16));

    /// <summary>The words of each praise call, each in a colour of its own: they spring up below the hearts, rise a little and fade.</summary>
    public static Template<Timeline>[] PraiseWords =>
        [.. TarvelGameView.PraiseWords.Zip(PraiseTones, (words, tone) => (Template<Timeline>)(() => Praise(words, tone)))];

    static readonly Tone[] PraiseTones = [Palette.Berry, Palette.Plum, Palette.Leaf];

    static Timeline Praise(string words, Tone tone)
    {
        const float seconds = 2.2f;
        var title = Kit.Title(words, 104).Outlined(tone.Outline);
        var node = Ui.Group("praise", title).Node;
        return node.With(new Timeline { Duration = seconds, End = TimelineEnd.Hold })
            .Scale(title, (0, 0.3f, 0.3f), (0.2f, 1.15f, 1.15f), (0.32f, 1, 1))
            .Move(title, (0, 0, 0), (seconds, 0, 20))
            .Fade(title, (0, 0), (0.1f, 1), (1.8f, 1), (seconds, 0))
            .Cue(seconds, node.Destroy);
    }

    /// <summary>The gate (men) at the end of a run: it springs up with its flags.</summary>
    public static Timeline Gate()
    {
        var gate = Ui.Image("tarvel/gate").Pivoted(Anchor.Bottom).Named("men");
        return Ui.Group("gate", gate, Kit.Sparkles(20).At(0, 260))
            .With(new Timeline { Duration = 0.7f, End = TimelineEnd.Hold, PlayOnActivate = false })
            .Scale(gate, (0, 0.1f, 0.1f), (0.35f, 1.12f, 1.12f), (0.5f, 0.96f, 0.96f), (0.7f, 1, 1))
            .Fade(gate, (0, 0), (0.15f, 1));
    }

    /// <summary>The start (kai shi): a light turns red, yellow, green, and the runner is off.</summary>
    public static Timeline Start()
    {
        var lamps = new[] { "red", "yellow", "green" }.Select((colour, i) => Ui.Image($"tarvel/lamp-{colour}").At(0, 120 - 120 * i).Faded(0)).ToArray();
        var light = Ui.Image("tarvel/traffic-light").Holding(lamps);
        var go = Kit.Title("出发!", 96).Outlined(Palette.Leaf.Outline).At(0, -260).Faded(0);
        return Ui.Group("kaishi", light, go)
            .With(new Timeline { Duration = 2, End = TimelineEnd.Hold, PlayOnActivate = false })
            .Scale(light, (0, 0.3f, 0.3f), (0.2f, 1.08f, 1.08f), (0.3f, 1, 1))
            .Fade(lamps[0], (0, 0), (0.1f, 1), (0.6f, 1), (0.65f, 0.15f))
            .Fade(lamps[1], (0.6f, 0), (0.65f, 1), (1.2f, 1), (1.25f, 0.15f))
            .Fade(lamps[2], (1.2f, 0), (1.25f, 1))
            .Fade(go, (1.2f, 0), (1.3f, 1), (1.75f, 1), (2, 0))
            .Scale(go, (1.2f, 0.4f, 0.4f), (1.4f, 1.15f, 1.15f), (1.55f, 1, 1))
            .Fade(light, (1.75f, 1), (2, 0));
    }

    /// <summary>The lane's light: it flares when the runner arrives in the lane.</summary>
    public static Node Lane(int index, float x, out Timeline timeline)
    {
        var flare = Ui.Image("tarvel/lane-light").Pivoted(Anchor.Bottom).At(0, -200).Faded(0);
        var node = Ui.Group($"paodao{index}", flare).At(x, TarvelLook.RunnerY).Node;
        timeline = node.With(new Timeline { Duration = 0.8f, End = TimelineEnd.Hold, PlayOnActivate = false })
            .Fade(flare, (0, 0), (0.15f, 0.8f), (0.8f, 0))
            .Scale(flare, (0, 0.8f, 0.6f), (0.3f, 1, 1));
        return node;
    }
}
