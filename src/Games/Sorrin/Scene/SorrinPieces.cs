/*
 * Builds the node trees of the play field in code, so that each call of a builder gives fresh
 * nodes. Board assembles the cells, portal, car, tutorial aids and OK button, and puts references
 * to them into a GuankaRoot, which SorrinGameView then wires. Pits, blasts and the drone are built
 * apart from it, and SorrinScene hands their builders to the view as templates. Most sizes follow
 * the level's cell size from SorrinBoard.
 */
namespace Orvix.Games.Sorrin;

/// <summary>The templates of a board and of what stands on it.</summary>
static class SorrinPieces
{
    const float SweepSeconds = 1.8f, SweepReach = 820;

    /// <summary>The tips' bubble, from the board's centre: in the strip left of every board, below the clock.</summary>
    static readonly Vector2 TipsAt = new(-838, -150), TipsSize = new(330, 270);

    /// <summary>
    /// HitPit fires the shake trigger. The last key returns to (0, 0), so the world ends where it
    /// began, and the 0.45 seconds fit within the half second before the car is reset.
    /// </summary>
    static readonly AnimatorController Shake = new AnimatorController()
        .State("still", new Motion(0.1f))
        .State("shake", new Motion(0.45f).Move((0, 0, 0), (0.06f, -14, 6), (0.14f, 12, -8), (0.24f, -8, 4), (0.34f, 5, -2), (0.45f, 0, 0)))
        .When("shake", "shake")
        .After("shake", "still");

    /// <summary>
    /// The fade starts and ends at 1, so the loop has no jump; halfway it dims to 0.7.
    /// </summary>
    static readonly AnimatorController Beam =
        new AnimatorController().State("pulse", new Motion(0.6f, loops: true).Fade((0, 1), (0.3f, 0.7f), (0.6f, 1)));

    /// <summary>The board of a level, with the tutorial's markers on a route of cell centres.</summary>
    public static GuankaRoot Board(int level, IReadOnlyList<Vector2> route)
    {
        var (across, up, cell) = SorrinBoard.Of(level);
        var (width, height) = (across * cell, up * cell);
        var offset = new Vector2(width, height) / 2;
        // ShowNextTimu finds this group by its name to fill the view's grid, just as PlaceKengs
        // finds kengzu, which stays empty until the pits are added.
        var cells = Ui.Group("baikuangGrid").Sized(width, height);
        for (var x = 0; x < across; x++)
        {
            // This must agree with SorrinGameView.CellCentre, which places the pits and markers,
            // or they would lie off their cells. With 5 cells of 100 across, x = 0 gives 50 - 250
            // = -200 and x = 4 gives 200.
            for (var y = 0; y < up; y++) cells.Add(Cell(x, y, cell).At(new Vector2(x, y) * cell + new Vector2(cell / 2) - offset));
        }
        var markers = route.Select((point, index) => Ui.Image("sorrin/marker").At(point).Scaled(cell / 300).Hidden()).ToArray();
        return Ui.Group($"board-{level}",
                new Node("dark").Sized(4000, 4000).With(new Solid { Color = Palette.Dusk }).Node.Hidden().As(out var dark),
                Ui.Image(SorrinLook.Board(level)).Sized(width + 60, height + 60),
                cells,
                Ui.Group("kengzu"),
                Ui.Group("route", markers),
                Portal(cell).As(out var portal),
                Car(cell).As(out var car),
                Widgets.Hand().Hidden().As(out var hand),
                Tips(level).Hidden().As(out var tips),
                Kit.RoundButton("ok", Icon.Check, Palette.Leaf).At(width / 2 + 150, 0)
                    .And(new Sway { Pulse = 0.06f, Seconds = 1 }).Hidden().As(out var ok))
            .With(new GuankaRoot
            {
                carController = car,
                cuansongmen = portal,
                luxianPos = markers,
                tips = tips,
                btnOk = ok,
                blackImage = dark,
                handAnim = hand,
            });
    }

    /// <summary>The tutorial's words, in a bubble in the strip left of the board, where they cover no cell.</summary>
    static Image Tips(int level) => Ui.Image("common/bubble").Named("tips").Sized(TipsSize.X, TipsSize.Y).At(TipsAt)
        .Holding(Kit.Label(level <= 2 ? "记住陷阱，\n沿着小圆点\n把小车开到\n传送门！" : "记住陷阱，\n亮起的格子\n都很安全，\n开到传送门！", 44)
            .Wrapped(TipsSize.X - 50, TipsSize.Y - 30));

    /// <summary>
    /// Here row holds x and col holds y, the order in which the view indexes its [x, y] grid. The
    /// trigger is 4 units smaller than the cell, so neighbouring triggers keep a gap of 4.
    /// </summary>
    static BaiKuangController Cell(int x, int y, float size) => Ui.Group($"cell-{x}-{y}",
            Ui.Image("sorrin/trail").Sized(size - 12, size - 12).Hidden().As(out var light))
        .Sized(size, size)
        .And(new BoxCollider { IsTrigger = true, Size = new Vector2(size - 4) })
        .With(new BaiKuangController { row = x, col = y, highlight = light });

    static Cuansongmen Portal(float cell) => Ui.Group("portal", Ui.Rig("sorrin/portal", "idle").Sized(cell * 0.9f, cell * 0.9f))
        .Sized(cell * SorrinLook.PortalShare, cell * SorrinLook.PortalShare)
        .With(new Cuansongmen());

    /// <summary>
    /// The drawn figure is 0.6 * 1.25 = 0.75 of a cell wide, but the collider only 0.6 * 0.8 =
    /// 0.48. The collider starts disabled, so other code has to enable it before the car can touch
    /// anything.
    /// </summary>
    static CarController Car(float cell)
    {
        var side = cell * SorrinLook.CarShare;
        var car = Ui.Area("car").Sized(side, side).Lifted(2);
        car.Node.Tag = BaiKuangController.CarTag;
        return car.Holding(
                Ui.Image("sorrin/car-radar").Pivoted(new Vector2(0, 0.5f)).At(side * 0.3f, 0).Scaled(cell / 300).Named("chezaileida")
                    .Hidden().As(out var radar),
                Ui.Rig("sorrin/car", "idle").Sized(side * 1.25f, side * 1.25f).As(out var figure),
                Widgets.Effect().As(out var sound))
            .And(new Body { Kinematic = true })
            .And(new BoxCollider { IsTrigger = true, Size = new Vector2(side * 0.8f), Enabled = false }).As(out var collider)
            .With(new CarController
            {
                image = car,
                boxCollider = (BoxCollider)collider.Node.Get<BoxCollider>()!,
                audioSource = sound,
                chezaileida = radar.Node,
                figure = figure,
            });
    }

    public static KengController Pit(int level)
    {
        var cell = SorrinBoard.Of(level).Cell;
        // Integer division gives levels 1 and 2 picture 1, and levels 3 and 4 picture 2. The
        // trigger covers half a cell against the picture's 0.84, so the picture's rim lies outside
        // it.
        return Ui.Image($"sorrin/pit-{(level + 1) / 2}").Named("keng").Sized(cell * SorrinLook.PitShare, cell * SorrinLook.PitShare)
            .As(out var image)
            .Holding(Widgets.Effect().As(out var sound))
            .And(new BoxCollider { IsTrigger = true, Size = new Vector2(cell * 0.5f) })
            .With(new KengController { image = image, audioSource = sound });
    }

    /// <summary>
    /// It comes hidden; HitPit adds it to the pit, centres it there and shows it, and YunHit later
    /// destroys the node.
    /// </summary>
    public static YunHit Blast(int level) => Ui.Rig("sorrin/blast", "play").Scaled(SorrinBoard.Of(level).Cell / 300).Hidden()
        .With(new YunHit { destoryWaitTime = 1 });

    /// <summary>
    /// The cells have triggers but no body, so the drone brings a kinematic one. Its trigger is a
    /// fixed 200 units and does not follow the cell size.
    /// </summary>
    public static Wurenji Drone() => Ui.Rig("sorrin/drone", "fly").Lifted(3)
        .Holding(Widgets.Effect().As(out var sound))
        .And(new Body { Kinematic = true })
        .And(new BoxCollider { IsTrigger = true, Size = new Vector2(200) })
        .With(new Wurenji { audioSource = sound });

    /// <summary>A beam that sweeps from beyond the left of the widest board to beyond its right, within two seconds.</summary>
    public static RadarController Radar() => Ui.Group("radar",
            Ui.Image("sorrin/radar-beam").Sized(220, 1080).At(-SweepReach, 0)
                .And(new Body { Kinematic = true })
                .And(new BoxCollider { IsTrigger = true, Size = new Vector2(60, 1080) })
                .And(new Animator { Controller = Beam }).As(out var beam)
                .With(new RadarTrigger { animator = beam.Node.Get<Animator>()! }).Node,
            Widgets.Effect().As(out var sound))
        .As(out var radar)
        .With(new RadarController
        {
            timeline = radar.With(new Timeline { Duration = SweepSeconds, End = TimelineEnd.Rewind, PlayOnActivate = false }
                .Move(beam, (0, -SweepReach, 0), (SweepSeconds, SweepReach, 0))),
            audioSource = sound,
        });

    /// <summary>
    /// The animator goes on the node given, so the shake moves that node with all it holds and
    /// leaves its siblings still.
    /// </summary>
    public static Animator Shaker(Node world) => world.With(new Animator { Controller = Shake });
}
