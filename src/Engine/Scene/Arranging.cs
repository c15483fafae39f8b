using System.Diagnostics.CodeAnalysis;

namespace Orvix.Engine;

/// <summary>The words that scenes are written in. Each works on a node or on any of its components, and returns it.</summary>
public static class Arranging
{
    extension<T>(T item) where T : SceneObject
    {
        public T Named(string name) => item.Change(node => node.Name = name);

        public T At(float x, float y) => item.At(new Vector2(x, y));

        public T At(Vector2 position) => item.Change(node => node.Position = position);

        /// <summary>Places it relative to a point of its parent, such as a corner.</summary>
        public T At(Vector2 anchor, float x, float y) => item.Change(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => item.Change(node => node.Size = new Vector2(width, height));

        public T Pivoted(Vector2 pivot) => item.Change(node => node.Pivot = pivot);

        /// <summary>Makes it fill its parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => item.Change(node =>
            (node.AnchorMin, node.AnchorMax, node.Size) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin)));

        public T Scaled(float scale) => item.Scaled(scale, scale);

        public T Scaled(float x, float y) => item.Change(node => node.Scale = new Vector2(x, y));

        public T Turned(float degrees) => item.Change(node => node.Rotation = degrees);

        public T Faded(float alpha) => item.Change(node => node.Alpha = alpha);

        public T Lifted(int drawOrder) => item.Change(node => node.DrawOrder = drawOrder);

        public T Clipping() => item.Change(node => node.Clips = true);

        public T KeepingPictures() => item.Change(node => node.KeepsPictures = true);

        public T Hidden() => item.Shown(false);

        public T Shown(bool shown = true) => item.Change(node => node.Active = shown);

        public T Holding(params IEnumerable<SceneObject> children) => item.Change(node =>
        {
            foreach (var child in children) node.Add(child);
        });

        /// <summary>Attaches a further component, and goes on with what came before it.</summary>
        public T And(Component component) => item.Change(node => node.Attach(component));

        /// <summary>Gives a piece a name in the middle of a layout, for wiring it afterwards.</summary>
        public T As(out T reference) => reference = item;

        T Change(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }

    /// <summary>Attaches a component, and goes on with that component.</summary>
    public static T With<T>(this SceneObject item, T component) where T : Component => item.Node.Attach(component);

    /// <summary>Whether there is an object, and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsAlive: true };

    /// <summary>The object, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneObject => item.Exists() ? item : null;
}
