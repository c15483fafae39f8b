/*
 * Assembles the object tree of the game and hands it to the shared scene builder. Scene passes
 * Root on as a method, and Root joins the score page, the play view and the result screen under
 * one Dress. Play works in two stages: it lays out the nodes and captures them in out variables,
 * then fills a LumvieGameView with them. Pillars, clouds and the character go in as template
 * methods, so the view can make them when it needs them.
 */
namespace Orvix.Games.Lumvie;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class LumvieScene
{
    const int FxOrder = 20, HudOrder = 70;

    /// <summary>
    /// Must stay above Scene: static initialisers run in textual order, and Scene's reads this
    /// field.
    /// </summary>
    static readonly Dress Dress = new("Lumvie", Palette.Sky, Character: "hopper");

    public static Scene Scene { get; } = GameScene.Of(Dress, Root);

    /// <summary>
    /// Play and the result screen are handed over as factories and are not built here, whereas
    /// ScorePage is called at once.
    /// </summary>
    static LumvieView Root() => GameScene.Root(
        Dress,
        SelectScreens.ScorePage<LumvieSelectView, LumvieLevelItem>(Dress),
        new LumvieView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Score<LumvieGameoverView>(
                Dress, countSprite: "lumvie/icon-pillars", voice: Clip.Cheer, tune: Clip.Finish),
        });

    static LumvieGameView Play()
    {
        // ToArray fixes one set of heart nodes, shared by the hearts group and aixins; a lazy
        // query would build a second set when read again. Heart i sits at x = 265 + 88 * i, so
        // 265, 353, 441. The heart burst below repeats the formula with i = 4, giving 617, so
        // change both together.
        var hearts = Enumerable.Range(0, LumvieRules.Hearts).Select(i => Ui.Image("common/heart").Scaled(0.8f).At(Anchor.TopLeft, 265 + 88 * i, -110).Node).ToArray();
        // The tree comes before the view's fields because its arguments declare the variables that
        // With reads. Worlds, flight effects, rocket sprites and music are all made from
        // LumvieLook.Levels in its order, so one index means the same level in the four lists.
        return Kit.View("game",
                Ui.Group("worlds", LumvieLook.Levels.Select(LumvieTemplates.World)).As(out var worlds),
                LumvieTemplates.Falls(),
                Ui.Area("touch").Stretched().With(new JianCeMouseDown()).As(out var touch),
                Ui.Group("flight-effects", LumvieLook.Levels.Select(LumvieTemplates.FlightEffect)).Lifted(FxOrder).As(out var effects),
                Ui.Rig("lumvie/rocket-rider", "idle1").Scaled(0.9f).Lifted(FxOrder).Hidden().As(out var rider),
                Ui.Group("bar").At(LumvieLook.FirstX, 250).Lifted(FxOrder).As(out var bar),
                Ui.Group("hearts", hearts).Stretched().Lifted(HudOrder),
                LumvieTemplates.HeartBurst().At(Anchor.TopLeft, 265 + 88 * 4, -110).Lifted(HudOrder).As(out var heartBurst),
                Kit.Plate("得分", Kit.Label("0", 64).Named("run-score").As(out var score), width: 300).At(Anchor.Top, 0, -112).Lifted(HudOrder),
                Widgets.Back().Lifted(HudOrder),
                Widgets.Pause().Lifted(HudOrder).As(out var pause),
                Widgets.Music().As(out var bgm),
                Widgets.Effect().As(out var texiao),
                Widgets.Effect().As(out var jiasu),
                Widgets.Effect().As(out var shibai),
                Widgets.Effect().As(out var kaixin),
                Widgets.Effect().As(out var huanzhuang),
                Widgets.Effect().As(out var jiandaoju),
                Widgets.Effect().As(out var xuli),
                Widgets.Effect().As(out var tiao))
            .With(new LumvieGameView
            {
                pauseBtn = pause,
                defen_text = score,
                aixins = hearts,
                aixin = heartBurst,
                jianCeMouseDown = touch.Node.Get<JianCeMouseDown>()!,
                player_pre = LumvieTemplates.Player,
                jdtParent = bar,
                playerFly = rider,
                allFlyTeXiaos = [.. effects.Children.Select(effect => effect.Get<Particles>()!)],
                worlds = [.. worlds.Children.Select(world => world.Get<LumvieWorld>()!)],
                zhuzi_pre = LumvieTemplates.Pillar,
                yun_pre = LumvieTemplates.Cloud,
                spriteManager = worlds.With(new SpriteManager
                {
                    sprites = [.. Resources.ArtOf(Dress.Pack).Where(name => name.StartsWith("lumvie/pillars/")).Select(Resources.Sprite).OfType<Sprite>()],
                }),
                daodus = [.. LumvieLook.Levels.Select(level => Resources.Sprite($"lumvie/rocket-{level}"))],
                daodusprite = Resources.Sprite("lumvie/rocket-glow"),
                bgm = bgm,
                bgms = [.. LumvieLook.Levels.Select(Clip.Music)],
                texiao_audio = texiao,
                jiasu_audio = jiasu,
                shibai_audio = shibai,
                kaixin_audio = kaixin,
                huanzhuang_audio = huanzhuang,
                jiandaoju_audio = jiandaoju,
                xuli_audio = xuli,
                tiao_audio = tiao,
            });
    }
}
