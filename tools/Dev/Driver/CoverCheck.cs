namespace Orvix.Dev;

/// <summary>
/// Watches a tour, and finds every screen in which a text is hidden by something drawn above it, or in which something
/// a child must see or tap (a text, a button, anything that takes a tap) is cut by the edge of the screen. It judges the
/// pixels that are really drawn, in drawing order, so a transparent corner or shadow hides nothing. What may lie over a
/// text or past the edge is named below, each with its reason.
/// </summary>
public sealed class CoverCheck : Viewer, IDisposable
{
    /// <summary>Fewer pixels of letters than this are the soft rim of a shadow or an outline as often as a fault.</summary>
    const int HiddenPixels = 12;

    /// <summary>Letters over letters show at once, though a text dimmed below hides nothing.</summary>
    const int CrossedPixels = 3;

    const float WhollyHidden = 0.97f;

    /// <summary>Canvas units past the edge that still read as touching it.</summary>
    const float EdgeSlack = 4;

    /// <summary>Canvas units a frame: a balloon that drifts up into view moves faster than this.</summary>
    const float Moving = 0.2f;

    /// <summary>
    /// How far a thing cut by the edge must travel within <see cref="WatchedFrames"/> to count as on its way onto the
    /// screen or off it: a balloon just let go below the screen starts too slowly for <see cref="Moving"/>, while a
    /// picture that bobs in its place never gets this far.
    /// </summary>
    const float Travelling = 8;

    /// <summary>How many frames a thing cut by the edge is watched for travel before it counts.</summary>
    const int WatchedFrames = 60;

    readonly CoverMap map = new();
    readonly Painter painter;
    readonly string title;
    readonly IReadOnlyCollection<string> worlds;
    readonly HashSet<int> screenCovers = [];
    readonly List<Pending> pending = [];

    /// <param name="title">The game, for the findings.</param>
    /// <param name="worlds">Names of the layers that hold a world larger than the screen, which scrolls beneath it.</param>
    public CoverCheck(string title, IReadOnlyCollection<string> worlds)
    {
        (this.title, this.worlds) = (title, worlds);
        painter = new Painter(map) { AlwaysExact = true, Inspector = Inspect };
    }

    public List<string> Findings { get; } = [];

    /// <summary>How often each reason let something lie over a text or past the edge.</summary>
    public SortedDictionary<string, int> Allowed { get; } = [];

    public int Screens { get; private set; }

    public override void Frame(Action step)
    {
        step();
        JudgePending(afterAFrame: true);
    }

    public override void Shot(string name)
    {
        JudgePending(afterAFrame: false);
        Screens++;
        map.Begin();
        screenCovers.Clear();
        painter.Draw();
        if (map.Graphics.Count > 0) Closed(map.Graphics.Count - 1);
        foreach (var ((text, by), pixels) in map.Hidden.OrderBy(entry => entry.Key))
        {
            var (letters, cover) = (map.Graphics[text], map.Graphics[by]);
            if (pixels < HiddenPixels) continue;
            if (WhyItMayCover(by) is { } reason) Allow(reason);
            else if (InWorld(letters.Graphic) && !InWorld(cover.Graphic))
            {
                Allow("what stays put on the screen lies over a world that scrolls beneath it");
            }
            else if (IsMarkOf(cover, letters)) Allow("a mark of the text's own, such as the line under a 6 or a 9, belongs to it");
            else if (pixels >= WhollyHidden * letters.Letters) Allow("a text hidden whole, as under a closed flap, shows no cut letters");
            else
            {
                pending.Add(new($"{title}, {name}: {Describe(letters.Graphic)} is covered by {Describe(cover.Graphic)}, which is drawn "
                    + $"above it, over {100 * pixels / Math.Max(1, letters.Letters)}% of its letters.",
                    [PlaceOf(letters.Graphic), PlaceOf(cover.Graphic)], AtEdge: false));
            }
        }
        foreach (var ((text, by), pixels) in map.Crossed.OrderBy(entry => entry.Key))
        {
            if (pixels < CrossedPixels) continue;
            var (dimmed, words) = (map.Graphics[text], map.Graphics[by]);
            pending.Add(new($"{title}, {name}: {Describe(words.Graphic)} runs across {Describe(dimmed.Graphic)}, dimmed below it, "
                + $"over {100f * pixels / Math.Max(1, dimmed.Letters):F1}% of its letters.",
                [PlaceOf(dimmed.Graphic), PlaceOf(words.Graphic)], AtEdge: false));
        }
        // What lies under a dimmer or under a picture over the whole screen is out of play, at the edges too.
        foreach (var drawn in map.Graphics[(screenCovers.Count == 0 ? 0 : screenCovers.Max() + 1)..]) LookAtEdges(name, drawn);
    }

    /// <summary>Fails with every finding, or says what it looked at and what it let pass.</summary>
    public string Finish()
    {
        JudgePending(afterAFrame: false);
        var allowed = Allowed.Count == 0 ? "" : $"; let pass: {string.Join("; ", Allowed.Select(entry => $"{entry.Value} × {entry.Key}"))}";
        CheckFailedException.Unless(Findings.Count == 0, $"{Findings.Count} finding(s):\n{string.Join("\n", Findings)}");
        return $"{title}: nothing covered or cut in {Screens} screens{allowed}";
    }

    public void Dispose() => painter.Dispose();

    void Inspect(Graphic graphic)
    {
        if (map.Graphics.Count > 0) Closed(map.Graphics.Count - 1);
        map.Drawing(graphic);
    }

    /// <summary>
    /// A graphic has been drawn. One over the whole screen, such as a dimmer under a popup or a video played full
    /// screen, puts what lies below out of play.
    /// </summary>
    void Closed(int index)
    {
        if (map.Graphics[index].Pixels < 0.9f * map.Size.X * map.Size.Y) return;
        screenCovers.Add(index);
        map.SetAsideLetters();
    }

    string? WhyItMayCover(int index)
    {
        var graphic = map.Graphics[index].Graphic;
        if (screenCovers.Contains(index))
        {
            return graphic is Solid ? "a dimmer puts what lies below out of play while a popup shows"
                : "what covers the whole screen begins a screen of its own";
        }
        if (graphic is Particles) return "confetti and sparkles pass over for a moment";
        if (graphic.Node.Above<GuideNode>() is { } guide && graphic != guide.guideText) return "the guide's hand points at what it covers";
        if (graphic is RigView { Rig.File: var file } && Path.GetFileNameWithoutExtension(file) == "hand")
        {
            return "the pointing hand points at what it covers";
        }
        return null;
    }

    void LookAtEdges(string screen, CoverMap.Drawn drawn)
    {
        var graphic = drawn.Graphic;
        var mustShow = graphic is Text { Plain.Length: > 0 } || graphic.CatchesPointer || graphic.Node.Above<Button>() != null
            || IsPieceOfLabel(graphic.Node);
        if (!mustShow || drawn.Pixels == 0) return;
        var (reach, size) = (drawn.Reach, map.Size);
        ReadOnlySpan<(string Edge, float Past)> edges =
        [
            ("left", -reach.Min.X), ("right", reach.Max.X - size.X), ("top", -reach.Min.Y), ("bottom", reach.Max.Y - size.Y),
        ];
        var (edge, past) = (edges[0].Edge, edges[0].Past);
        foreach (var side in edges) (edge, past) = side.Past > past ? side : (edge, past);
        past /= CoverMap.Scale;
        if (past <= EdgeSlack) return;
        if (reach.Width >= 0.9f * size.X || reach.Height >= 0.9f * size.Y) Allow("what spans the screen is a surface, not a thing");
        else if (graphic.Node.Above<ScrollList>() != null) Allow("a list's items scroll into view");
        else if (InWorld(graphic)) Allow("a world larger than the screen is seen through it as through a window");
        else pending.Add(new($"{title}, {screen}: {Describe(graphic)} is cut by the {edge} edge of the screen, {past:F0} units past it.",
            [PlaceOf(graphic)], AtEdge: true));
    }

    /// <summary>
    /// A thin picture in a text or beside it in its group, no wider than the text and within its width, such as the line
    /// under a 6 or a 9, is a mark of its own.
    /// </summary>
    static bool IsMarkOf(CoverMap.Drawn mark, CoverMap.Drawn text) =>
        (mark.Graphic.Node.IsWithin(text.Graphic.Node) || mark.Graphic.Node.Parent == text.Graphic.Node.Parent)
        && mark.Reach.Height <= text.Reach.Height / 2 && mark.Reach.Width <= text.Reach.Width * 1.2f
        && MathF.Abs(mark.Reach.Centre.X - text.Reach.Centre.X) <= text.Reach.Width / 2;

    /// <summary>A picture beside a text in one group, such as a bar's track and star beside its label, is a piece of it.</summary>
    static bool IsPieceOfLabel(Node node) =>
        node.Parent is { } group && group.Parent != null && group.Children.Any(child => child.Get<Text>() is { Plain.Length: > 0 });

    bool InWorld(Graphic graphic)
    {
        for (var node = graphic.Node; node != null; node = node.Parent)
        {
            if (worlds.Contains(node.Name)) return true;
        }
        return false;
    }

    static Place PlaceOf(Graphic graphic) => new(graphic, graphic.Node.WorldRect, Alpha(graphic.Node), Playing(graphic));

    static float Alpha(Node node) => node.Alpha * (node.Parent == null ? 1 : Alpha(node.Parent));

    /// <summary>An effect that plays once, such as a burst or a puff, is under way.</summary>
    static float Playing(Graphic graphic) => graphic is RigView { Current: { Loops: false, IsComplete: false } track } ? track.Time : -1;

    /// <summary>
    /// What moves on in the next frame is passing: a text that something flies over, or a thing on its way onto the screen
    /// or off it. A thing cut by the edge that is slow to start is watched for a second more, and passes if it travels.
    /// Anything else is a finding, and so is what is still watched when the tour goes on to another screen or ends.
    /// </summary>
    void JudgePending(bool afterAFrame)
    {
        var watched = new List<Pending>();
        foreach (var entry in pending)
        {
            if (afterAFrame && entry.Frames == 0 && entry.Places.Exists(Moved))
            {
                Allow("what moves, fades or plays on is passing, over a text or onto the screen or off it");
            }
            else if (afterAFrame && entry.AtEdge && entry.Places.Exists(Travelled))
            {
                Allow("what travels onto the screen or off it is passing");
            }
            else if (afterAFrame && entry.AtEdge && entry.Frames + 1 < WatchedFrames) watched.Add(entry with { Frames = entry.Frames + 1 });
            else Findings.Add(entry.Finding);
        }
        pending.Clear();
        pending.AddRange(watched);
    }

    static bool Moved(Place place) => place.Graphic.Node is var node && (!node.IsActiveOnStage || !node.IsAlive
        || Vector2.Distance(node.WorldRect.Centre, place.Rect.Centre) > Moving
        || Vector2.Distance(node.WorldRect.Size, place.Rect.Size) > Moving
        || Alpha(node) != place.Alpha || place.Playing >= 0 && Playing(place.Graphic) != place.Playing);

    static bool Travelled(Place place) => place.Graphic.Node is var node
        && (!node.IsActiveOnStage || !node.IsAlive || Vector2.Distance(node.WorldRect.Centre, place.Rect.Centre) > Travelling);

    void Allow(string reason) => Allowed[reason] = Allowed.GetValueOrDefault(reason) + 1;

    static string Describe(Graphic graphic) => graphic is Text text ? $"the text \"{text.Plain}\" ({text.Node})" : $"{graphic.Node}";

    /// <summary>Where a graphic was when a finding was made, to tell in the next frame whether it is passing.</summary>
    readonly record struct Place(Graphic Graphic, Rect Rect, float Alpha, float Playing);

    /// <summary>A finding not yet judged, with the frames for which it has been watched.</summary>
    readonly record struct Pending(string Finding, List<Place> Places, bool AtEdge, int Frames = 0);
}
