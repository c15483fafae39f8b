/*
 * Puts together the game's scene: the select page, the play view and the result and finding views,
 * all styled by one Dress. Root hands Play to the root view as a factory, and Play builds the node
 * tree of the dig site and gives WendralGameView references to the nodes it works with. Board,
 * Sprites, Completion and Darkness each make one branch of that tree. The code only lays out and
 * wires, and the boards, backgrounds, darkness and completion panel are handed over hidden.
 */
namespace Orvix.Games.Wendral;

/// <summary>The game's scene, and the layout of its play view.</summary>
public static class WendralScene
{
    const int Findings = 2;
    /// <summary>
    /// The lifts ascend from the dark to the popups. Backgrounds, boards, lanes and the miner get
    /// no lift, so the darkness at 50 covers them, while the scroll at 60 and the progress bar,
    /// timer and buttons at 70 stay clear of it. Keep this order when adding a layer.
    /// </summary>
    const int DarkOrder = 50, ScrollOrder = 60, HudOrder = 70, PanelOrder = 80, PopupOrder = 90;

    /// <summary>
    /// Must stay declared above Scene: static initialisers run in textual order, and Scene's reads
    /// this field, which would still be unset if it came later. LevelTones has four entries, as
    /// many as WendralLook.Levels.
    /// </summary>
    static readonly Dress Dress = new("Wendral", Palette.Sun, Character: "miner")
    {
        Skins = [WendralPieces.MinerSkins[0]],
        LevelTones = [Palette.Leaf, Palette.Sun, Palette.Sky, Palette.Plum],
    };

    /// <summary>
    /// The artifacts' pictures are rasterised only for the questions about to be played: all of them at once would take
    /// much memory, and a question shows one or two artifacts.
    /// </summary>
    public static Scene Scene { get; } = GameScene.Of(Dress, Root) with { Later = [ChipArt.Folder] };

    /// <summary>
    /// Play is passed as a method and the result and finding views as lambdas, so making the root
    /// builds none of them. Each call of Play makes a new tree with nodes of its own.
    /// </summary>
    static WendralView Root() => GameScene.Root(
        Dress,
        SelectScreens.Page<WendralSelectView, WendralLevelItem, WendralDetailPanel, WendralTimuItem, WendralTimuStar>(Dress),
        new WendralView
        {
            pre_GameView = Play,
            gameoverViewPrefab = () => ResultScreens.Stars<WendralGameoverView>(Dress),
            newFindingViewPrefab = () => Popups.Finding<WendralNewFindingView>(Dress, Findings),
        });

    static WendralGameView Play()
    {
        // Only Sprites uses this table. The chip templates made there capture its rows, so the
        // rows stay in use after Play returns and should not be changed.
        var arts = Json.ReadList<ChipArt>(Resources.Text(ChipArt.Resource));
        // Levels count from 1 but the array from 0, so level 1's "bg-1" is bgs[0]. The same nodes
        // go into the tree and to the view.
        Node[] bgs = [.. Enumerable.Range(1, WendralLook.Levels).Select(level => Ui.Image($"wendral/bg-{level}").Hidden().Node)];
        // Unlike the backgrounds, the boards reach the view only as children of pieceRoot, in
        // level order with level 1 first.
        Node[] boards = [.. Enumerable.Range(1, WendralLook.Levels).Select(Board)];
        // Positions inside the group are relative to LaneBase. The animal guide at 60, for
        // example, lies at -120 + 60 = -60 on the screen.
        var lanes = Ui.Group("lanes",
                Ui.Group("boxed-left").As(out var boxedLeft), Ui.Group("boxed-right").As(out var boxedRight),
                Ui.Group("boxless-left").As(out var boxlessLeft), Ui.Group("boxless-right").As(out var boxlessRight),
                Ui.Group("animal-guide").At(0, 60).As(out var animalGuide))
            .At(0, WendralLook.LaneBase);
        // Completion and Darkness run before the tree is built, because it takes in the nodes they
        // return, and the view's fields take the references they give out.
        var completion = Completion(out var mainImage, out var shadow, out var panelFeedback, out var completeSound);
        var dark = Darkness(out var light);
        // The tree is evaluated first and each As stores a node in a variable on the way; only
        // then does the initialiser in With read those variables. A node taken out of the tree
        // therefore needs its field dealt with too. The holder's place, its size and the count's
        // place are the same in all levels, yet go over as arrays with one entry a level. Each
        // wall carries a trigger box and the Wall tag, as fragments and animals carry theirs.
        return Kit.View("game",
                Ui.Group("backgrounds", bgs),
                Ui.Group("boards", boards).As(out var pieceRoot),
                Ui.Group("walls", WendralLook.Walls.Select((wall, i) => new Node($"wall{i}").At(wall.Centre).Turned(wall.Turn)
                    .And(new BoxCollider { IsTrigger = true, Size = wall.Size }).And(new ClawTag { clawTag = ClawTag.Wall }))),
                lanes,
                Ui.Group("miner-place").At(WendralLook.Pivot).As(out var minerPlace),
                dark.Lifted(DarkOrder),
                Ui.Layer("scroll-layer",
                        Kit.Dimmer().Named("scroll-mask").Hidden().As(out var maskDim),
                        Ui.Layer("scrolls",
                            Ui.Group("corner", Ui.Group("corner-slot")).At(Anchor.TopRight, 0, 0).As(out var corner),
                            Ui.Group("centre", Ui.Group("centre-slot")).As(out var centre)).As(out var scrollRoot))
                    .Lifted(ScrollOrder),
                Ui.Group("props", Ui.Image("wendral/shelf").Named(WendralGameView.ShelfName).At(110, -30).Hidden()).At(Anchor.TopLeft, 190, -330).Lifted(HudOrder).As(out var props),
                Widgets.ProgressBar().At(Anchor.TopLeft, 420, -95).Lifted(HudOrder).As(out var progress),
                Ui.Group("timer",
                        Ui.Image("common/pill-sky").Sized(260, 110),
                        Ui.Image("common/clock").Scaled(0.5f).At(-150, 8),
                        Kit.Title(size: 62).Outlined(Palette.Sky.Outline).At(-42, 0).As(out var minutes),
                        Kit.Title(size: 62).Outlined(Palette.Sky.Outline).At(14, 4).As(out var colon),
                        Kit.Title(size: 62).Outlined(Palette.Sky.Outline).At(70, 0).As(out var seconds))
                    .At(Anchor.TopLeft, 420, -215).Lifted(HudOrder).Hidden().As(out var timer),
                Widgets.Back().Lifted(HudOrder),
                Widgets.Pause().Lifted(HudOrder).As(out var pause),
                completion.Lifted(PanelOrder),
                Popups.Guide().Lifted(PopupOrder),
                Popups.Gift().Lifted(PopupOrder),
                Widgets.Music(Clip.Music == null ? null : "wendral/music"),
                Widgets.Effect().As(out var propSound),
                completeSound,
                new Node("sprites").With(Sprites(arts)))
            .With(new WendralGameView
            {
                pauseBtn = pause,
                bgs = bgs,
                kuanggongParent = minerPlace,
                kgPrefabs = [() => WendralPieces.Miner(0), () => WendralPieces.Miner(1)],
                pieceRoot = pieceRoot,
                piecePrefab = WendralPieces.Piece,
                jzMask = maskDim.Node.With(new Button()),
                jzRoot = scrollRoot,
                jzrootRight = corner,
                jzrootCenter = centre,
                jzPoss = [.. Enumerable.Repeat(WendralLook.CornerPlace, WendralLook.Levels)],
                jzSizes = [.. Enumerable.Repeat(WendralLook.HolderSize, WendralLook.Levels)],
                jzCountPoss = [.. Enumerable.Repeat(WendralLook.CountPlace, WendralLook.Levels)],
                jzPrefab = WendralPieces.Scroll,
                wancheng = completion.Node,
                wanchengAnimator = panelFeedback,
                mainChipImage = mainImage,
                yingzi = shadow,
                daojishi = timer,
                minuteText = minutes,
                daojishiText = colon,
                secondText = seconds,
                jinDuTiao = progress,
                completeAudioSource = completeSound,
                completeAudio = Clip.Complete,
                lightAnimator = light,
                black = dark.Node,
                daojuParent = props,
                daojuPrefab = WendralPieces.BombButton,
                daojuAudioSource = propSound,
                daojuAudios = [Clip.Accelerator],
                withBoxAnimalParents = [boxedLeft, boxedRight],
                withoutBoxAnimalParents = [boxlessLeft, boxlessRight],
                animalGuideParent = animalGuide,
                animalPrefabs = WendralPieces.Animals,
            });
    }

    /// <summary>A level's board: rows of slots, each with a dug hole that shows once a fragment lies in it.</summary>
    static Node Board(int level) => Ui.Group($"board-{level}", WendralLook.Board(level).Select((row, group) =>
            Ui.Group($"group{group}", row.Select((slot, index) =>
                Ui.Group($"slot{index}", Ui.Image("wendral/hole").Named("hole").At(0, -18).Hidden()).At(slot.Place).Turned(slot.Turn)))))
        .Hidden();

    /// <summary>The sprites and picture templates of every level, from the art and the pictures' layout table.</summary>
    static SpriteManager Sprites(List<ChipArt> arts)
    {
        // A sprite's key is its name without the level's folder: "wendral/chips/2/a" gives "a" for
        // level 2. The prefix ends in a slash and is compared ordinally, so cutting off its length
        // leaves just the part's name. The chips are templates, so a picture's nodes are built
        // only when its template is called. Sprite and chip entries carry their level's number,
        // whereas the scroll heads and backgrounds go by position, level 1 at index 0. A level
        // without rows in the table gets an empty chip list.
        var levels = Enumerable.Range(1, WendralLook.Levels).ToList();
        return new SpriteManager
        {
            spriteInfos =
            [
                .. levels.Select(level => new SpriteInfo(level, [
                    .. Resources.ArtOf("wendral").Where(name => name.StartsWith(ChipArt.LevelFolder(level), StringComparison.Ordinal))
                        .Select(name => (name[ChipArt.LevelFolder(level).Length..], Resources.Sprite(name))),
                ])),
            ],
            chipInfos =
            [
                .. levels.Select(level => new ChipItemData(level, [
                    .. arts.Where(art => art.level == level).Select(art => (art.groupName, (Template<ChipItem>)(() => WendralPieces.Chip(art)))),
                ])),
            ],
            jzheads = [.. levels.Select(_ => Resources.Sprite("wendral/scroll-end"))],
            jzBgs = [.. levels.Select(level => Resources.Sprite($"wendral/scroll-{level}"))],
            gifts = [Resources.Sprite("wendral/accelerator"), Resources.Sprite("wendral/bomb")],
        };
    }

    /// <summary>The panel that shows the whole artifact once it is complete. It catches the pointer over the whole screen.</summary>
    static Node Completion(out Image main, out Image shadow, out TazuAnimator feedback, out AudioSource sound)
    {
        // The shadow comes before the artifact so that it lies behind it, and both have the same
        // scale so that their sizes match. They start without a sprite, and the view receives both
        // images.
        var content = Ui.Group("found",
            Ui.Image("common/rays").Scaled(1.3f).And(new Sway { Spin = 20 }),
            Ui.Image("wendral/stand").At(0, -250),
            Ui.Image().Named("shadow").Scaled(1.5f).At(30, -34).As(out shadow),
            Ui.Image().Named("artifact").Scaled(1.5f).As(out main),
            Kit.Sparkles(28),
            Kit.Ribbon(Kit.Title("找到啦", 64), Palette.Sun, width: 560).At(0, 340));
        feedback = content.WithFeedback();
        // This relies on WithFeedback having put an Animator on the node in the line above; before
        // that call, Get would find none and the line would throw. RealTime goes with
        // LivelyWhilePaused on the layer below.
        content.Node.Get<Animator>()!.RealTime = true;
        return Ui.Layer("wancheng", Kit.Dimmer(), content, Widgets.Effect().As(out sound)).LivelyWhilePaused().Hidden();
    }

    /// <summary>
    /// Darkness over the dig site, and a lantern's light that sweeps across it: the light's picture, with plain dark
    /// around it far enough to cover the screen wherever the light goes. The screen keeps its size in a window of any
    /// shape, which shows bars beside it, so this covers every window.
    /// </summary>
    static Node Darkness(out Animator light)
    {
        // Wide adds Reach because the dark travels with the light. With the light at x = 370, the
        // left edge of the dark is at 370 - Wide, still 40 beyond the screen's edge. The light
        // never moves up or down, so High needs only the 40. Half is where the strips begin,
        // leaving a square of 840 for the lantern's picture. High must exceed Half, or the strips
        // above and below would get a negative height.
        const float Reach = 370, Half = 420, Wide = Screen.LongSide / 2 + Reach + 40, High = Screen.ShortSide / 2 + 40;
        var night = Color.Hex("160C2AD6");
        SceneObject Dark(string name, float x, float y, float width, float height) =>
            new Node(name).Sized(width, height).At(x, y).With(new Solid { Color = night });
        // Each quarter of the loop takes 2.25 seconds and covers Reach, about 164 units a second
        // on average. The first and last keys are equal, so the light does not jump when the
        // motion starts over.
        var sweep = new Motion(9, loops: true).Move((0, 0, 0), (2.25f, Reach, 0), (4.5f, 0, 0), (6.75f, -Reach, 0), (9, 0, 0));
        // The four strips frame the square without overlapping: left and right span the full
        // height from Half out to Wide, while above and below fill only the width between them. An
        // overlap would show as a darker band if the colour is translucent.
        var lantern = Ui.Group("lantern",
            Ui.Image("wendral/lantern"),
            Dark("left", -(Half + Wide) / 2, 0, Wide - Half, 2 * High),
            Dark("right", (Half + Wide) / 2, 0, Wide - Half, 2 * High),
            Dark("above", 0, (Half + High) / 2, 2 * Half, High - Half),
            Dark("below", 0, -(Half + High) / 2, 2 * Half, High - Half));
        // The animator sits on the lantern, not on the outer group, so the strips move along with
        // the light while "black" stays in place to be shown or hidden as a whole.
        light = lantern.Node.With(new Animator { Controller = new AnimatorController().State(WendralLook.LightState, sweep) });
        return Ui.Group("black", lantern).Hidden();
    }
}
