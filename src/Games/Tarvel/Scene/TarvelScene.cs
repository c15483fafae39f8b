/*
 * Assembles the game from the templates of its pieces, board and background. Scene hands Root to
 * the shared game scene; Root joins the level page to the game's root view, which holds templates
 * for the play view and the result. Play first lays out one tree of nodes and then gives its
 * parts, with templates for what is made later, to the TarvelGameView that runs the game. The
 * lists it fills are matched by position, by level, lane, track or item kind, so their orders must
 * change together.
 */
namespace Orvix.Games.Tarvel;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class TarvelScene
{
    /// <summary>
    /// A higher number lies in front. The gaps leave room between layers: the right-answer effects
    /// take TrackOrder - 1, which is 9, under the track's lanes. The back button at 90 stays above
    /// the failure panel at 80, which covers the pause and replay buttons at 70.
    /// </summary>
    const int TrackOrder = 10, ItemOrder = 20, BoardOrder = 30, EffectOrder = 40, GuideOrder = 50, HudOrder = 70, FailureOrder = 80, TopOrder = 90;

    /// <summary>
    /// Must stand above Scene: static initialisers run in the order they are written, and Scene's
    /// reads this field, so below it the dress would still be null.
    /// </summary>
    static readonly Dress Dress = new("Tarvel", Palette.Sky, Character: "runner") { FailureAnimation = "tired" };

    /// <summary>Each level's pictures are rasterised only once that level is played: all of them at once would take much memory.</summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root) with { Later = [.. Enumerable.Range(1, 4).Select(TarvelLook.PictureFolder)] };

    /// <summary>
    /// Play and the result are given as templates, not built here. The result's clips are looked up
    /// inside its lambda, so only when a result is made. The gain is drawn as a star because
    /// ShowSuccessed passes the run's stars in that place.
    /// </summary>
    static TarvelView Root() => GameScene.Root(
        Dress,
        SelectScreens.ScorePage<TarvelSelectView, TarvelLevelItem>(Dress),
        new TarvelView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () =>
                ResultScreens.Score<TarvelGameoverView>(Dress, countSprite: null, gainSprite: "common/star", voice: Clip.Hooray, tune: Clip.Finish),
        });

    /// <summary>
    /// The tree comes before the component because each As sets the variable that the initialiser
    /// below reads; arguments of Kit.View are evaluated before those of With.
    /// </summary>
    static TarvelGameView Play()
    {
        // Both tracks are built for whichever level is played, with the five-lane one hidden at
        // first. Four lanes come first in each pair below (paodaos, daojuParents and the fields
        // ending in 1 and 2), so index 0 means four lanes and 1 means five.
        var four = Track(4, out var lanes4, out var timelines4);
        var five = Track(5, out var lanes5, out var timelines5);
        // The three board parents share one place, so a board moved between them keeps its
        // position and its heights mean the same: 0 is lowered, at 250 here, and RaisedY puts it
        // at 250 + 900 = 1150. Lists by level start at level 1, so level 4 is index 3. Items and
        // their effects share an index too: 2 is ice in the one and Freeze in the other.
        return Kit.View("game",
                Ui.Layer("bg").As(out var bg),
                four.Lifted(TrackOrder),
                five.Lifted(TrackOrder).Hidden(),
                Ui.Group("daoju-4").At(0, TarvelLook.TrapY).Lifted(ItemOrder).As(out var items4),
                Ui.Group("daoju-5").At(0, TarvelLook.TrapY).Lifted(ItemOrder).As(out var items5),
                Ui.Group("men").At(0, TarvelLook.GateY).Lifted(ItemOrder).As(out var gate),
                Ui.Group("tulko-move").At(0, TarvelLook.RunnerY - 7).Lifted(ItemOrder).As(out var toGate),
                Ui.Group("fasan", SpeedStreak(-1), SpeedStreak(1)).Lifted(EffectOrder).As(out var fasan),
                // The right-answer effects lie on the track behind the runner, so that their wind lines never cross it.
                Ui.Group("xiaoguo").At(0, TarvelLook.RunnerY + 60).Lifted(TrackOrder - 1).As(out var effects),
                Ui.Group("praise").At(0, TarvelLook.PraiseY).Lifted(EffectOrder).As(out var praises),
                Ui.Group("tiban").At(0, TarvelLook.BoardY).Lifted(BoardOrder).As(out var tiban),
                Ui.Group("tiban-down").At(0, TarvelLook.BoardY).Lifted(BoardOrder).As(out var down),
                Ui.Group("tiban-up").At(0, TarvelLook.BoardY).Lifted(BoardOrder).As(out var up),
                Ui.Group("kaishi").At(0, 120).Lifted(GuideOrder).As(out var start),
                Ui.Row(gap: 14, Hearts()).At(Anchor.Top, 0, -80).Lifted(HudOrder).As(out var hearts),
                Ui.Group("top").At(Anchor.TopLeft, 350, -110).Lifted(HudOrder).As(out var top),
                Ui.Layer("shibai").Lifted(FailureOrder).As(out var failure),
                Widgets.Back().Lifted(TopOrder).As(out var back),
                Widgets.Pause().Lifted(HudOrder).As(out var pause),
                Kit.RoundButton("replay", Icon.Again, Palette.Leaf).At(Anchor.TopRight, -270, -110).Lifted(HudOrder).As(out var replay),
                Widgets.Music().As(out var music),
                Widgets.Effect().As(out var feedback),
                Widgets.Effect().As(out var steps),
                Widgets.Effect().As(out var creature),
                Widgets.Effect().As(out var item),
                Widgets.Effect().As(out var flight),
                Widgets.Effect().As(out var speedUp),
                Widgets.Effect().As(out var effect),
                Widgets.Effect().As(out var praise))
            .With(new TarvelGameView
            {
                pauseBtn = pause,
                fanhui = back,
                chongwanButton = replay,
                bg_pres = [.. Enumerable.Range(1, 4).Select(level => (Template<BgController>)(() => TarvelBackground.Build(level)))],
                bgParent = bg,
                tiban_pres = [.. Enumerable.Range(1, 4).Select(level => (Template<TiBanController>)(() => TarvelBoard.Board(level)))],
                tibanParent = tiban,
                downParent = down,
                upParent = up,
                l1AllSprites = TarvelLook.Pictures(1),
                l2AllSprites = TarvelLook.Pictures(2),
                l3AllSprites = TarvelLook.Pictures(3),
                l4AllSprites = TarvelLook.Pictures(4),
                jindutiao_pre = CountSign,
                jindutiaoParent = top,
                kaishi_pre = TarvelPieces.Start,
                kaishiParent = start,
                fasan = fasan,
                xszy_pre = () => TarvelBoard.Guide().Lifted(GuideOrder),
                shibaijiesuan_pre = () => TarvelBoard.Failure(Dress),
                shibaiParent = failure,
                bgm = music,
                fankuiAudio = feedback,
                paobuAudio = steps,
                paodaos = [four, five],
                paodaos1 = lanes4,
                paodaos2 = lanes5,
                tulko_pre = TarvelPieces.Runner,
                playableAssets1 = timelines4,
                playableAssets2 = timelines5,
                daojuParents = [items4, items5],
                daojus_pre1 = Traps(4),
                daojus_pre2 = Traps(5),
                daojus_sprite = TarvelPieces.Items,
                daojus_dir = TarvelPieces.Effects,
                jiaxue_pre = TarvelPieces.Heart,
                aixins = [.. hearts.Node.Children],
                xiaoguoParent = effects,
                rightXiaoGuo_pres = TarvelPieces.RightEffects,
                praise_pres = TarvelPieces.PraiseWords,
                praiseParent = praises,
                men_pre = TarvelPieces.Gate,
                menParent = gate,
                tulkoMoveParent = toGate,
                guaishouAudio = creature,
                daojuAudio = item,
                daojuyidongAudio = flight,
                jiasuAudio = speedUp,
                xiaoguoAudio = effect,
                zhengquefankui = praise,
            });
    }

    /// <summary>A track's lanes, each with the timeline that lights it up when the runner arrives.</summary>
    static Node Track(int count, out Node[] lanes, out Timeline[] timelines)
    {
        // ToList makes each lane just once. Both arrays below walk this result, and without the
        // list the second walk would call Lane again, giving timelines that light up lanes not on
        // the screen.
        var made = TarvelLook.Lanes(count).Select((x, i) => (Node: TarvelPieces.Lane(i, x, out var timeline), Timeline: timeline)).ToList();
        (lanes, timelines) = ([.. made.Select(lane => lane.Node)], [.. made.Select(lane => lane.Timeline)]);
        // The same nodes go into the group and out to the caller, left to right: of four, lanes[0]
        // stands at -450 and timelines[0] lights it.
        return Ui.Group($"paodao-{count}", lanes);
    }

    /// <summary>
    /// One template a lane, in the order of the lanes, each keeping its own x: the third of four
    /// builds its trap at 150. The items' group is centred like the track, so the trap stands in
    /// line with its lane.
    /// </summary>
    static Template<TarvelDaoJu>[] Traps(int count) =>
        [.. TarvelLook.Lanes(count).Select(x => (Template<TarvelDaoJu>)(() => TarvelPieces.Trap(x)))];

    /// <summary>The count of boards: which one is on show, of how many.</summary>
    static JinDuTiao CountSign() => Ui.Image("tarvel/count-sign").Named("progress").And(new PopIn { From = 0.85f }).As(out var sign)
        .Holding(Kit.Title(size: 60).Outlined(Palette.Ink).At(30, 0).As(out var count))
        .With(new JinDuTiao { levelIndex = count, tiao = sign });

    /// <summary>
    /// Each walk makes new images, so the view takes its aixins from the row's children; a second
    /// call would give it hearts that are not on the screen.
    /// </summary>
    static IEnumerable<SceneObject> Hearts() => Enumerable.Range(0, 3).Select(i => Ui.Image("tarvel/heart").Named($"aixin{i}"));

    /// <summary>Wind lines at the track's sides, which show only while the runner runs.</summary>
    static SceneObject SpeedStreak(int side) => Ui.Image("tarvel/streak").At(side * 800, -200).Scaled(side, 1)
        .And(new Sway { Reach = new Vector2(0, -60), Seconds = 0.5f });
}
