/*
 * Builds the gifts, the prop buttons and the copies of a prop that the buttons make. A button
 * keeps its copy template and calls for a copy later, while a gift holds pictures of both props
 * from the start. What is to appear only during play is built hidden and handed to the component
 * that will show it.
 */
namespace Orvix.Games.Tollip;

/// <summary>The templates of the gifts and the props.</summary>
static class TollipProps
{
    /// <summary>
    /// Grows past full size to 1.15 at 0.35 seconds and settles at 1, so the gift seems to bounce
    /// in.
    /// </summary>
    static readonly AnimatorController GiftEntrance =
        new AnimatorController().State("suofangcuxian", new Motion(0.55f).Scale((0, 0), (0.35f, 1.15f), (0.55f, 1)));

    /// <summary>Hidden until a gift hands the prop over.</summary>
    public static DaoJu Button(string name, Template<DaoJuCopy> copy) => Ui.Image("common/plate")
        .Sized(160, 160).Named(name).Catching().Holding(
            Ui.Image($"tollip/{name}").Scaled(0.7f).At(0, 4),
            Kit.Picture("round", Palette.Berry).Scaled(0.5f).At(-66, -52),
            Kit.Title(size: 56).Outlined(Palette.Berry.Outline).At(-66, -50).As(out var count))
        .And(new PopIn()).Hidden()
        .With(new DaoJu { number_text = count, copy_pre = copy });

    public static DaoJuCopy Bomb() => Copy("bomb", effect: "boom");

    public static DaoJuCopy Axe() => Copy("axe", effect: "chop");

    /// <summary>
    /// The entrance animator sits on "visuals" alone, so its scaling leaves the cloud and the
    /// dragonfly as they are. The rain hangs under the cloud and moves with it.
    /// </summary>
    public static LiWu Gift(string colour) => Ui.Group($"{colour}-gift",
            Ui.Group("visuals",
                Ui.Image("common/rays").And(new Sway { Spin = -12 }),
                Ui.Rig("common/gift", "idle02").SetSkin(colour).Scaled(1.15f).As(out var box).AsButton("gift").As(out var button),
                Content("axe").As(out var axe),
                Content("bomb").As(out var bomb)).With(new Animator { Controller = GiftEntrance }).As(out var entrance),
            Ui.Rig("tollip/cloud").At(0, 120).Hidden().As(out var cloud).Holding(Rain().Hidden().As(out var rain)),
            Ui.Rig("tollip/dragonfly").At(0, 120).Scaled(-1, 1).Hidden().As(out var dragonfly))
        .Sized(420, 420)
        .With(new LiWu
        {
            animator = entrance,
            button = button,
            box = box,
            liwuParent = entrance.Node,
            showYun = cloud,
            rain_down = rain.Node,
            qingting = dragonfly,
            futou = axe,
            zhadan = bomb,
        });

    static Image Content(string prop) =>
        Ui.Image($"tollip/{prop}").Named("content").At(0, 170).Scaled(1.3f).And(new PopIn { From = 0 }).Hidden();

    /// <summary>
    /// The prop's picture shows at first and the effect's rig is hidden; for the bomb these are
    /// "tollip/bomb" and "tollip/boom".
    /// </summary>
    static DaoJuCopy Copy(string prop, string effect) =>
        Ui.Group("copy", Ui.Image($"tollip/{prop}").Named("held").As(out var picture), Ui.Rig($"tollip/{effect}").Hidden().As(out var rig))
            .With(new DaoJuCopy { daojuImage = picture, daoju_skele = rig });

    /// <summary>
    /// Drops start 80 below the cloud's centre and fall between 300 * 0.9 = 270 and 400 * 1.2 = 480
    /// units.
    /// </summary>
    static Particles Rain() => new Node("rain").Sized(220, 0).At(0, -80).With(new Particles
    {
        Sprite = Resources.Sprite("tollip/raindrop"),
        Rate = 16,
        Direction = (268, 272),
        Speed = (300, 400),
        Lifetime = (0.9f, 1.2f),
    });
}
