namespace Orvix.Games.Olvane;

/// <summary>The templates of the boards, their cells and the pictures.</summary>
public static class OlvanePieces
{
    /// <summary>The board's centre, left of the middle, and the palette's, on the right.</summary>
    public static readonly Vector2 BoardCentre = new(-130, -40), PaletteCentre = new(640, -40);

    /// <summary>The pictures by id, from 1: each a character of its own shape.</summary>
    public static readonly string[] Pictures = ["sunbun", "hopper", "droplet", "heartling", "owlet", "acorn"];

    /// <summary>The box colours, pale so that the pictures stand out.</summary>
    static readonly Color[] BoxColours =
        [Color.Hex("FFF1B8"), Color.Hex("D4F2C2"), Color.Hex("CDEBFF"), Color.Hex("FFDCE4"), Color.Hex("E7DCFF"), Color.Hex("F6E2C6")];

    static readonly Color Line = Color.Hex("C9A678"), BoxLine = Color.Hex("9A6A3C");

    const float LineWidth = 4, BoxLineWidth = 9;

    /// <summary>The dragged picture's contact with the cells: a point at the finger, in canvas units.</summary>
    const float ContactSide = 16;

    /// <summary>The gap between the triggers of two cells, so that the picture is over one cell at a time.</summary>
    const float CellGap = 26;

    public static List<Template<SudokuGame>> Boards => [.. OlvaneLayout.All.Select(layout => (Template<SudokuGame>)(() => Board(layout)))];

    static SudokuGame Board(OlvaneLayout layout) => Ui.Group($"board-{layout.Rows}",
            // First, so that the cheer's rays shine out from behind the board, which also spares drawing them where it covers them.
            Ui.Layer("effect").As(out var effect),
            Ui.Image("olvane/board").Sized(layout.Side + 64, layout.Side + 64).At(BoardCentre).Holding(
                Ui.Group("cells", Enumerable.Range(0, layout.Rows * layout.Rows)
                    .Select(k => Ui.Group($"slot-{k}").At(layout.CellCentre(k)))).As(out var cells),
                GridLines(layout).Lifted(1)),
            Ui.Image("olvane/shelf").Sized(250, 960).At(PaletteCentre).Holding(
                // Each plate drawn below every picture on the shelf, so that the plates go to the device in one batch, and
                // the pictures in another.
                Ui.Group("palette", Enumerable.Range(0, layout.Pictures).Select(i => Ui.Group($"slot-{i}").At(layout.SlotCentre(i))
                    .Holding(Ui.Image("olvane/slot").Sized(layout.Pitch, layout.Pitch * 0.37f).At(0, -layout.Pitch * 0.4f).Lifted(-1))))
                    .Lifted(1).As(out var palette)),
            Ui.Layer("dragged").Lifted(2).As(out var dragged))
        .With(new SudokuGame
        {
            cellParent = cells,
            targetPrefab = () => Cell(layout.Pitch),
            itemParent = palette,
            dragPrefabs = [.. Enumerable.Range(1, layout.Pictures).Select(id => new ItemTemplate(id, () => Picture(id, layout)))],
            dragParent = dragged,
            effectParent = effect,
            effectPrefab = Finish,
        });

    static SudokuCellTarget Cell(float pitch) => Ui.Group("cell").Sized(pitch, pitch).Holding(
            Ui.Image("olvane/cell").Stretched(LineWidth).As(out var background),
            // Drawn above every cell's background, so that the backgrounds, which share one texture, go to the device as one batch.
            Ui.Group("item").Lifted(1).As(out var slot))
        .With(new BoxCollider { IsTrigger = true, Size = new Vector2(pitch - CellGap) }).As(out var trigger)
        .With(new SudokuCellTarget { image = background, colors = BoxColours, itemParent = slot, trigger = trigger });

    /// <summary>The lines between the cells, thicker where boxes meet; the outer edge is the board's frame.</summary>
    static Node GridLines(OlvaneLayout layout) => Ui.Group("lines", Enumerable.Range(1, layout.Rows - 1).SelectMany(line =>
    {
        var at = line * layout.Pitch - layout.Side / 2;
        var (across, down) = (layout.IsBoxEdge(line, vertical: false), layout.IsBoxEdge(line, vertical: true));
        return new SceneObject[]
        {
            Ui.Solid(down ? BoxLine : Line).Sized(down ? BoxLineWidth : LineWidth, layout.Side).At(at, 0),
            Ui.Solid(across ? BoxLine : Line).Sized(layout.Side, across ? BoxLineWidth : LineWidth).At(0, -at),
        };
    }));

    static SudokuCellDrag Picture(int id, OlvaneLayout layout)
    {
        var scale = layout.PictureScale;
        return new Node($"{id}").Scaled(scale).And(new Body { Kinematic = true }).Holding(
                Ui.Group("picture").Sized(OlvaneLayout.PictureSide, OlvaneLayout.PictureSide)
                    .Holding(Ui.Rig($"olvane/{Pictures[id - 1]}").Stretched().Catching().As(out var rig))
                    .WithFeedback().As(out var feedback),
                new Node("contact").With(new BoxCollider { IsTrigger = true, Size = new Vector2(ContactSide / scale) }).As(out var contact),
                Widgets.Effect().Named("sounds").As(out var source).With(new SudokuCellDragAudio
                {
                    audioSource = source,
                    downAudios = [.. Clip.Down],
                    upAudios = [.. Clip.Up],
                    rightAudios = [.. Clip.Right],
                    errorAudios1 = [.. Clip.ErrorBump],
                    errorAudios2 = [.. Clip.ErrorVoice],
                }).As(out var sounds))
            .With(new SudokuCellSkeletonGraphic
            {
                id = id,
                downPos = 0.3f,
                parent = feedback.Node,
                trigger = contact,
                dragAudio = sounds,
                skeleton = rig,
                downAnimations = ["held"],
                idleAnimations = ["idle1", "idle2", "idle3"],
                rightAnimations = ["right0", "right1"],
                errorAnimations = ["error0", "error1"],
            });
    }

    /// <summary>The board's cheer: rays behind the board, which fade as the score comes, confetti over everything, and a jingle.</summary>
    static SceneObject Finish() => Ui.Group("finish",
        Ui.Image("common/rays").Sized(1100, 1100).At(BoardCentre).Faded(0.8f).And(new Sway { Spin = -14 }).And(new PopIn())
            .And(new FadeAway { Delay = 2.4f, Seconds = 0.8f }),
        new Node("confetti").At(BoardCentre + new Vector2(0, 420)).Lifted(3).With(new Particles
        {
            Sprite = Resources.Sprite("common/confetti"),
            Burst = 90,
            Direction = (200, 340),
            Speed = (200, 700),
            Gravity = new Vector2(0, -700),
            Lifetime = (1.8f, 2.8f),
            Spin = 360,
            StartColors = Palette.Party,
        }),
        Widgets.Effect("olvane/finish"));
}
