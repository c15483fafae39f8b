using System.Runtime.InteropServices;

namespace Orvix.Engine;

/// <summary>The stage's graphics from back to front. Drawing and the pointer both use it, so they always agree.</summary>
sealed class DrawList(bool forPointer)
{
    readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Collect()
    {
        items.Clear();
        Visit(Stage.Root, Matrix3x2.Identity, default, 1, Screen.Bounds, 0, keeps: false);
        var all = CollectionsMarshal.AsSpan(items);
        all.Sort();
        return all;
    }

    void Visit(Node node, in Matrix3x2 parent, in Rect parentRect, float alpha, Rect clip, int order, bool keeps)
    {
        alpha *= node.Alpha;
        if (!node.Active || node.IsDoomed || alpha <= 0 && !forPointer) return;
        var rect = node.RectIn(parentRect);
        var world = node.LocalMatrixIn(parentRect) * parent;
        if (node.Squash != 1 && !forPointer) world = Matrix3x2.CreateScale(node.Squash, rect.Centre) * world;
        order += node.DrawOrder;
        if (node.Clips) clip = clip.Intersect(rect.Transformed(world));
        keeps |= node.KeepsPictures;
        foreach (var component in node.components)
        {
            if (component is Graphic graphic && (graphic.CatchesPointer || !forPointer))
            {
                items.Add(new DrawItem(graphic, world, rect, alpha, clip, order, keeps, items.Count));
            }
        }
        foreach (var child in node.children) Visit(child, world, rect, alpha, clip, order, keeps);
    }
}
