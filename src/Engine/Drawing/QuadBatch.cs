namespace Orvix.Engine;

/// <summary>
/// Collects a frame's quads and hands them to the renderer. Without a graphics card every pixel costs time, so large
/// quads are drawn only where no board or panel will cover them, and their opaque middle is not blended.
/// </summary>
sealed class QuadBatch(IRenderer renderer)
{
    /// <summary>Below this many pixels, cutting a quad up costs more than it saves.</summary>
    public const float LargeArea = 60_000;

    readonly List<Quad> quads = [];
    readonly List<(int Index, Rect Area)> covers = [];

    public void Add(in Quad quad)
    {
        if (quad.Reach.Area <= 0) return;
        if (quad.Opaque.Area >= LargeArea) covers.Add((quads.Count, quad.Opaque));
        quads.Add(quad);
    }

    public void Flush()
    {
        var firstCover = 0;
        for (var i = 0; i < quads.Count; i++)
        {
            while (firstCover < covers.Count && covers[firstCover].Index < i) firstCover++;
            var quad = quads[i];
            if (quad.Reach.Area < LargeArea) Draw(quad, quad.Clip, blend: true);
            else DrawAround(quad, i, quad.Reach, firstCover, blend: true);
        }
        quads.Clear();
        covers.Clear();
    }

    void DrawAround(in Quad quad, int index, Rect area, int cover, bool blend)
    {
        if (area.Area <= 0) return;
        while (cover < covers.Count && !covers[cover].Area.Overlaps(area)) cover++;
        if (cover == covers.Count)
        {
            Draw(quad, area, blend);
            return;
        }
        var hole = covers[cover].Area.Intersect(area);
        if (covers[cover].Index == index) DrawAround(quad, index, hole, cover + 1, blend: false);
        DrawAround(quad, index, area with { Max = new(area.Max.X, hole.Min.Y) }, cover + 1, blend);
        DrawAround(quad, index, area with { Min = new(area.Min.X, hole.Max.Y) }, cover + 1, blend);
        DrawAround(quad, index, new Rect(new(area.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)), cover + 1, blend);
        DrawAround(quad, index, new Rect(new(hole.Max.X, hole.Min.Y), new(area.Max.X, hole.Max.Y)), cover + 1, blend);
    }

    void Draw(in Quad quad, Rect clip, bool blend)
    {
        renderer.SetClip(clip);
        renderer.DrawQuad(quad.Texture, quad.Vertices, quad.Tint, blend, quad.Smooth);
    }
}
