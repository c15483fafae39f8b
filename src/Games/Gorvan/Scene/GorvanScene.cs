/*
 * Assembles the game's node tree and wires it to the view components. Scene hands Root to
 * GameScene; Root builds the select page and the root view, which receives Play and the result
 * screen as templates rather than built nodes. Play lays out one game view and passes it the nodes
 * it drives, along with templates for houses, bars and effects. Places come from GorvanLook.All,
 * so its level order must match the four house templates wired here.
 */
namespace Orvix.Games.Gorvan;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class GorvanScene
{
    const int HudOrder = 70, SkyOrder = 60;

    /// <summary>
    /// Must stay above Scene: static initializers run in textual order, and Scene's initializer
    /// reads this field.
    /// </summary>
    static readonly Dress Dress = new("Gorvan", Palette.Leaf, Character: "rabbit");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    static GorvanView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<GorvanSelectView, GorvanLevelItem, GorvanDetailPanel, GorvanTimuItem, GorvanTimuStar>(Dress),
        new GorvanView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<GorvanGameoverView>(Dress),
        });

    static GorvanGameView Play()
    {
        // The outer index is the level minus one, so slots[3] holds level 4's nine places: five at
        // y -90, then four at -370. Both ToList calls matter, because the same nodes go into the
        // tree and into the view's parent lists, while a lazy query would create new nodes at each
        // enumeration.
        var slots = GorvanLook.All.Select(look => look.Slots.Select((place, i) => new Node($"slot{i}").At(place)).ToList()).ToList();
        return Kit.View("game",
                Ui.Image("gorvan/bg-1").Named("bg1").As(out var bg1),
                Ui.Image("gorvan/bg-2").Named("bg2").Hidden().As(out var bg2),
                Ui.Group("slots", slots.Select((level, i) => Ui.Group($"slots-{i + 1}", level))),
                Ui.Group("fireworks").At(0, 250).Scaled(0.8f).Lifted(SkyOrder).As(out var fireworks),
                Ui.Group("celebration").Lifted(SkyOrder).As(out var celebration),
                GorvanPieces.FlyingDragon().Lifted(SkyOrder).As(out var dragon),
                Ui.Group("dragon-exit").At(1200, 340).As(out var dragonExit),
                Ui.Group("top").At(Anchor.TopLeft, 335, -80).Lifted(HudOrder).As(out var top),
                Ui.Group("found-place").At(Anchor.TopRight, -390, -96).Lifted(HudOrder).As(out var found),
                Widgets.Back().Lifted(HudOrder),
                Widgets.Pause().Lifted(HudOrder).As(out var pause),
                Widgets.Music().As(out var music),
                Widgets.Effect().As(out var dragonSound),
                Widgets.Effect().As(out var feedbackSound))
            .With(new GorvanGameView
            {
                pauseBtn = pause,
                bg1 = bg1,
                bg2 = bg2,
                scenery_pre = GorvanPieces.Scenery,
                pre_luobofang = () => GorvanHouse.Build(1),
                pre_nanguafang = () => GorvanHouse.Build(2),
                pre_baicaifang = () => GorvanHouse.Build(3),
                pre_yangcongfang = () => GorvanHouse.Build(4),
                luobofangParents = slots[0],
                nanguafangParents = slots[1],
                baicaiParents = slots[2],
                yangcongfangParents = slots[3],
                pre_jinDuTiao = Widgets.ProgressBar,
                top = top,
                pre_jindutiao = GorvanPieces.FoundBar,
                jindutiaoParent = found,
                feilong = dragon,
                EndfeilongParent = dragonExit,
                L2lihua = GorvanPieces.Celebration,
                L2parent = celebration,
                pre_yanhuas = GorvanPieces.Fireworks,
                yanhuaParent = fireworks,
                bgm = music,
                feilong_audio = dragonSound,
                fankuiAudio = feedbackSound,
            });
    }
}
