namespace Orvix.Game.Screens;

/// <summary>The pieces that play views are laid out from.</summary>
public static class Widgets
{
    /// <summary>The fingertip of the hand, as a pivot.</summary>
    static readonly Vector2 Fingertip = new(50f / 200, 1 - 24f / 240);

    static readonly AnimatorController Appear = Only("show", new Motion(0.35f).Scale((0, 0), (0.22f, 1.15f), (0.35f, 1)));
    static readonly AnimatorController Pulse = Only("scale", new Motion(0.4f).Scale((0, 1), (0.15f, 1.25f), (0.3f, 0.95f), (0.4f, 1)));
    static readonly AnimatorController Vanish = Only("hide", new Motion(0.3f).Scale((0, 1), (0.1f, 1.12f), (0.3f, 0)));
    static readonly AnimatorController Wobble = Only("error",
        new Motion(0.55f).Turn((0, 0), (0.1f, 9), (0.24f, -8), (0.38f, 5), (0.55f, 0)));
    static readonly AnimatorController Blink = Only("blink", new Motion(0.7f, loops: true).Fade((0, 1), (0.35f, 0.35f), (0.7f, 1)));

    static readonly AnimatorController Spring = Only("spring",
        new Motion(0.5f).Scale((0, 1, 1), (0.12f, 1.2f, 0.8f), (0.28f, 0.88f, 1.15f), (0.4f, 1.05f, 0.96f), (0.5f, 1, 1)));

    /// <summary>The back button. Put it directly in the view's content, where the view finds and wires it.</summary>
    public static Button Back() => Kit.RoundButton("btn_back", Icon.Back, Palette.Sun).TopLeft();

    /// <summary>The pause button, for the view's <see cref="GameView.pauseBtn"/>.</summary>
    public static Button Pause() => Kit.RoundButton("pause", Icon.Pause, Palette.Sky).TopRight();

    /// <summary>An effects source that pauses with the game.</summary>
    public static AudioSource Effect(string? clip = null) => Kit.Effect(clip).And(new AudioTimeItem());

    /// <summary>A music source that pauses with the game.</summary>
    public static AudioSource Music(string? clip = null) => Kit.Music(clip).And(new AudioTimeItem());

    /// <summary>The progress bar, about 300 by 110 units with its label.</summary>
    public static JinDuTiao ProgressBar()
    {
        (float X, float Y)[] bursts = [(-112, 52), (104, 60), (-140, -14), (72, -44)];
        Image[] fireworks =
        [
            .. bursts.Select((place, index) => Ui.Image($"common/firework-{index}").Scaled(0.55f).At(place.X, place.Y)
                .And(new Sway { Pulse = 0.15f, Seconds = 1.4f + 0.2f * index }).Hidden()),
        ];
        return Ui.Group("progress", fireworks).Holding(
                Ui.Image("common/bar-track").At(-12, -22).Holding(Ui.Image("common/bar-fill").As(out var fill)),
                Ui.Image("common/star").Sized(84, 84).At(118, -18),
                Kit.Title(size: 50).Outlined(Palette.Sky.Outline).At(-12, 42).As(out var label))
            .With(new JinDuTiao { levelIndex = label, tiao = Emptied(fill), images_yanhua = fireworks });
    }

    /// <summary>An alarm clock with the seconds on its face.</summary>
    public static JiShiQi Countdown() => Ui.Image("common/clock")
        .Holding(Kit.Label("", 68).Sized(108, 0).At(0, -10).As(out var seconds))
        .With(new JiShiQi { text = seconds });

    /// <summary>The pointing hand, with its fingertip on its position. It knows "point", "tap", "press" and "release".</summary>
    public static RigView Hand(string? idle = "point") => Ui.Rig("common/hand", idle).Pivoted(Fingertip);

    /// <summary>Gives a piece the sparkling trail that <see cref="Trail.ShowTrail"/> shows.</summary>
    public static Trail WithTrail(this SceneObject piece) => piece.With(new Trail
    {
        trailParent = piece.Node,
        effectPrefab = () =>
        {
            var sparks = Kit.Sparkles(count: 0).LivelyWhilePaused();
            (sparks.Rate, sparks.Speed, sparks.Radius, sparks.LeavesBehind) = (70, (20, 90), 30, true);
            return sparks;
        },
    });

    /// <summary>Gives a piece the six feedback animations.</summary>
    public static TazuAnimator WithFeedback(this SceneObject piece) => piece.And(new Animator()).With(new TazuAnimator
    {
        showController = Appear,
        scaleController = Pulse,
        hideController = Vanish,
        errorController = Wobble,
        blinkController = Blink,
        spring1Controller = Spring,
    });

    static AnimatorController Only(string state, Motion motion) => new AnimatorController().State(state, motion);

    static Image Emptied(Image bar)
    {
        bar.FillAmount = 0;
        return bar;
    }
}
