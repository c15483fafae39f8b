/*
 * Builds the planks, the kitten and the scenery from pictures and rigs. TollipGameView receives
 * these methods as its templates and calls them while it sets up a board; Plank and Kitten also
 * hand their rig and collider to the component that drives the piece.
 */
namespace Orvix.Games.Tollip;

/// <summary>The templates of what stands on and around the board.</summary>
static class TollipPieces
{
    /// <summary>
    /// The World that TollipLook.Of gives to every level but 1 and 2.
    /// </summary>
    const int SnowyWorld = 3;

    /// <summary>
    /// Ends at the opacity it starts from, so the loop shows no jump.
    /// </summary>
    static readonly AnimatorController Glow =
        new AnimatorController().State("toumindubianhua", new Motion(0.8f, loops: true).Fade((0, 1), (0.4f, 0.5f), (0.8f, 1)));

    /// <summary>Planks are drawn lying; an upright one is turned.</summary>
    public static BanZi Plank(ObstacleInfo kind) => Ui.Area("plank").Holding(
            Ui.Rig($"tollip/plank-{kind.l}").Turned(kind.d == 0 ? 0 : 90).As(out var rig),
            Ui.Image("tollip/plank-glow").Stretched(-12).With(new Animator { Controller = Glow }).Hidden().As(out var glow))
        .With(new BoxCollider { IsTrigger = true }).As(out var collider)
        .With(new BanZi { skeleton = rig, collider = collider, faguangAnim = glow, hengban3_mu = Resources.Rig("tollip/plank-3-wood") });

    public static Cat Kitten() => Ui.Area("kitten").Holding(Ui.Rig("tollip/kitten").As(out var rig))
        .With(new BoxCollider { IsTrigger = true }).As(out var collider)
        .With(new Cat { skeleton = rig, collider = collider });

    public static SceneObject Scenery(int world)
    {
        var scenery = Ui.Rig($"tollip/scenery-{world}", "idle");
        if (world != SnowyWorld) return scenery;
        // The emitter spans the screen's long side and has no height. A flake travels between 80 *
        // 8 = 640 and 140 * 10 = 1400 units before it expires.
        return scenery.Holding(new Node("snow").Sized(Screen.LongSide, 0).At(Anchor.Top, 0, 30).With(new Particles
        {
            Sprite = Resources.Sprite("tollip/snowflake"),
            Rate = 6,
            Direction = (255, 285),
            Speed = (80, 140),
            Lifetime = (8, 10),
            StartSize = (0.4f, 0.9f),
            Spin = 50,
        }));
    }
}
