/*
 * Builds the node trees that the play view takes as templates: house, window, hero and queued
 * card. MossvikScene hands the builders over as methods, and each call makes a new tree. The
 * children are created first and left in out variables; the closing With then puts them into the
 * component that it adds and returns. The roof is scaled by 1 / 0.84 inside a house scaled by
 * 0.84, so its net scale is 1.
 */
namespace Orvix.Games.Mossvik;

/// <summary>The templates of the house, of what lives in it, and of a card.</summary>
static class MossvikPieces
{
    /// <summary>Four storeys then fit the screen.</summary>
    const float HouseScale = 0.84f;

    /// <summary>The tip of a bubble's tail, as a pivot.</summary>
    static readonly Vector2 Tail = new(124f / 140, 5f / 132);

    /// <summary>Its origin is the top centre of the windows. The roof lies above the screen until the leaving scene.</summary>
    public static Floor House(int columns) => Ui.Group("floor",
            Ui.Rig($"mossvik/house-{columns}", "idle").At(0, -450).As(out var house),
            Ui.Grid(columns, Window.Pitch, gap: 0).Pivoted(Anchor.Top).As(out var windows),
            Ui.Group("roof",
                Ui.Image("mossvik/balloon").At(-100, 624),
                Ui.Group("targetParent").At(-100, 134).Scaled(1.4f).As(out var basket),
                Ui.Image("mossvik/basket").At(-100, 234),
                Ui.Rig("mossvik/hero-cheer").Pivoted(Anchor.Bottom).At(180, 130).Hidden().As(out var hero)).Scaled(1 / HouseScale))
        .Scaled(HouseScale)
        .With(new Floor { house = house, windowParent = windows.Node, targetParent = basket, outHero = hero });

    /// <summary>
    /// The bars sit half a pitch from the centre, on the top and right edges. House lays the
    /// windows one pitch apart without a gap, so such an edge is also the neighbour's, and the lift
    /// lets a bar reach over both.
    /// </summary>
    public static Window Casement() => Ui.Group("window",
            Ui.Image("mossvik/window-shade").Hidden().As(out var shade),
            Ui.Rig("mossvik/window").As(out var frame),
            OnSill("monster-jelly").As(out var monster),
            OnSill("food").As(out var distractor),
            OnSill("food").As(out var food).WithFeedback(),
            OnSill("friend-monkey").As(out var friend),
            Ui.Image().At(0, Window.Pitch.Y / 2).Lifted(Layer.Bar).Hidden().As(out var topBar),
            Ui.Image().At(Window.Pitch.X / 2, 0).Lifted(Layer.Bar).Hidden().As(out var rightBar),
            Bubble().At(-34, 37).As(out var bubble),
            Ui.Area("monster").Stretched().With(new Button()).Hidden().As(out var button),
            Widgets.Effect().As(out var sounds),
            Widgets.Effect().As(out var voice))
        .Sized(Window.Pitch.X, Window.Pitch.Y)
        .With(new Window
        {
            mengban = shade,
            skeleton_window = frame,
            monster = monster,
            skeleton_ganrao = distractor,
            skeleton_reward = food,
            skeleton_target = friend,
            skinPartInfos = [new SkinPartInfo(0, "touhua")],
            up = topBar,
            right = rightBar,
            emoji = bubble,
            button = button,
            audioSource = sounds,
            targetSource = voice,
        });

    /// <summary>
    /// The hero is lifted to 2, over the bars at 1, while the bubble goes to 4.
    /// </summary>
    public static Hero Climber() => Ui.Group("hero",
            Ui.Rig("mossvik/hero-entry").Pivoted(Anchor.Bottom).As(out var figure),
            Bubble().At(-42, 139).As(out var bubble),
            Widgets.Effect().As(out var steps),
            Widgets.Effect().As(out var voice))
        .Lifted(Layer.Hero)
        .With(new Hero { skeletonGraphic = figure, emoji = bubble, audioSource = steps, audioSource2 = voice });

    /// <summary>
    /// WithSound has to come before the last With, which takes the AudioSource from the face's node
    /// and relies on finding one there.
    /// </summary>
    public static BtnSample QueuedCard() => Ui.Image().Named("card").Catching().As(out var face).WithSound("mossvik/card")
        .With(new Button()).As(out var button)
        .WithFeedback().As(out var feedback)
        .With(new BtnSample { image = face, button = button, audioSource = face.Node.Get<AudioSource>()!, tazuAnimator = feedback });

    /// <summary>
    /// All share one point and a bottom pivot, so a rig of any height stands on the sill, and two
    /// shown together would overlap.
    /// </summary>
    static RigView OnSill(string rig) => Ui.Rig($"mossvik/{rig}").Pivoted(Anchor.Bottom).At(Hero.vector3).Hidden();

    /// <summary>
    /// The pivot lies about 0.89 across and 0.04 up, so At places the tail's tip and the bubble
    /// spreads up and mostly left from there.
    /// </summary>
    static SpeechBubble Bubble() => Ui.Image("mossvik/bubble").Pivoted(Tail).Lifted(Layer.Bubble).Hidden()
        .Holding(Ui.Image().At(0, 10).As(out var picture))
        .And(new PopIn { From = 0 })
        .With(new SpeechBubble { picture = picture });
}
