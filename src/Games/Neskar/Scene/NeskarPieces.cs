namespace Orvix.Games.Neskar;

/// <summary>The templates of what lies on the board: dots, slots, cells, the head, the body, flag, walls and celebrations.</summary>
static class NeskarPieces
{
    const float CellSide = 138;
    const float FoodSide = 92;

    /// <summary>The area of the head that catches the pointer leaves a rim of its cell free, for taps on the head's own cell.</summary>
    const float HeadGrip = 96;

    const float HeadSide = 150;

    // Draw orders inside the board: segments over the cells, the head over segments, marks over the head.
    const int BodyOrder = 1, HeadOrder = 2, MarkOrder = 4, HandOrder = 6, PartyOrder = 8;

    /// <summary>Where a wall stands on its cell, and how it is turned, by side: up, down, left, right.</summary>
    static readonly (Vector2 At, float Turn)[] WallSides =
    [
        (new(0, NeskarGameView.Pitch / 2), 0),
        (new(0, -NeskarGameView.Pitch / 2), 180),
        (new(-NeskarGameView.Pitch / 2, 0), 90),
        (new(NeskarGameView.Pitch / 2, 0), -90),
    ];

    /// <summary>A segment's turn by the direction of its step; it is drawn pointing up.</summary>
    static readonly float[] BodyTurns = [0, 180, 90, -90];

    /// <summary>The centre of the segment's round part in its picture, as a pivot.</summary>
    static readonly Vector2 BodyCentre = new(0.5f, 65f / 150);

    public static SceneObject Background(int levelIndex) => Ui.Image(NeskarLook.Background(levelIndex)).Stretched();

    public static SceneObject Dot() => Ui.Image("neskar/dot");

    /// <summary>A place on the grid; its lip shows once a cell lies in it.</summary>
    public static SceneObject Slot() => Ui.Group("slot", Ui.Image("neskar/slot").At(0, -8).Hidden());

    public static NeskarFangKuai Cell(int levelIndex)
    {
        Image[] foods = [.. Enumerable.Range(0, 4).Select(kind => Ui.Image($"neskar/food-{kind}").Sized(FoodSide, FoodSide).Hidden())];
        return Ui.Image(NeskarLook.Cell(levelIndex)).Sized(CellSide, CellSide).Catching().As(out var face).Holding(
                Ui.Image("neskar/head-ring").Hidden().As(out var ring),
                Ui.Group("foods", foods),
                Ui.Group("hand").Lifted(HandOrder).As(out var hand))
            .With(new NeskarFangKuai { button = face, shiwus = foods, handParent = hand, head_di = ring });
    }

    public static NeskarMonster Head() => Ui.Area("head").Sized(HeadGrip, HeadGrip).Lifted(HeadOrder)
        .Holding(Ui.Rig("neskar/monster-sun").Sized(HeadSide, HeadSide).At(0, 8).As(out var rig))
        .With(new NeskarMonster { monster_skele = rig });

    public static Image Body(MoveType way) => Ui.Image("neskar/body").Pivoted(BodyCentre).Turned(BodyTurns[(int)way]).Lifted(BodyOrder)
        .Holding(Ui.Rig("neskar/body-pattern").Stretched());

    public static SceneObject Flag() => Ui.Image("neskar/flag").At(48, 52).Lifted(MarkOrder);

    public static SceneObject Wall(int side) => Ui.Image("neskar/wall").At(WallSides[side].At).Turned(WallSides[side].Turn).Lifted(MarkOrder);

    /// <summary>Rays behind the cells, and confetti over the board.</summary>
    public static SceneObject Party() => Ui.Group("party",
            Ui.Image("common/rays").Scaled(0).As(out var rays),
            Confetti())
        .With(new Timeline { Duration = 2 }
            .Scale(rays, (0, 0), (0.35f, 1.6f), (0.5f, 1.4f), (1.6f, 1.5f), (2, 0))
            .Fade(rays, (0, 0.9f), (1.6f, 0.7f), (2, 0)))
        .Node;

    /// <summary>Level 4's celebration: fireworks burst one after another around the board.</summary>
    public static SceneObject Fireworks()
    {
        (float X, float Y)[] places = [(-300, 260), (310, 200), (-220, -180), (260, -260)];
        var bursts = places.Select((place, index) => Ui.Image($"common/firework-{index}").At(place.X, place.Y).Scaled(0).Lifted(PartyOrder))
            .ToArray();
        var timeline = new Timeline { Duration = 2 };
        foreach (var (index, burst) in bursts.Index())
        {
            var at = index * 0.3f;
            timeline.Scale(burst, (at, 0), (at + 0.3f, 1.3f), (at + 0.5f, 1.1f), (2, 1.2f));
            timeline.Fade(burst, (at, 1), (1.5f, 1), (2, 0));
        }
        return Ui.Group("fireworks", [.. bursts, Confetti()]).With(timeline).Node;
    }

    static Particles Confetti() => new Node("confetti").Sized(900, 0).At(0, 420).Lifted(PartyOrder).With(new Particles
    {
        Sprite = Resources.Sprite("common/confetti"),
        Burst = 60,
        Duration = 0,
        Direction = (250, 290),
        Speed = (200, 520),
        Lifetime = (1.2f, 1.9f),
        Gravity = new Vector2(0, -300),
        Spin = 240,
        StartColors = Palette.Party,
    });
}
