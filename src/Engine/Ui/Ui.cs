namespace Orvix.Engine;

/// <summary>The basic pieces that screens are laid out from. Pictures and sounds are named as <see cref="Resources"/> names them.</summary>
public static class Ui
{
    /// <summary>A point that holds other pieces.</summary>
    public static Node Group(string name, params IEnumerable<SceneObject> children) => new Node(name).Holding(children);

    /// <summary>A group that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<SceneObject> children) => Group(name, children).Stretched();

    /// <summary>A picture at its native size.</summary>
    public static Image Image(string sprite) => Image(Resources.Sprite(sprite)).Named(sprite[(sprite.LastIndexOf('/') + 1)..]);

    public static Image Image(Sprite? sprite = null)
    {
        var image = new Node("image").With(new Image());
        image.Show(sprite);
        return image;
    }

    /// <summary>A rig at its native size, looping an animation if one is named.</summary>
    public static RigView Rig(string rig, string? idle = null)
    {
        var view = new Node(rig[(rig.LastIndexOf('/') + 1)..]).With(new RigView { Rig = Resources.Rig(rig), Idle = idle });
        view.Node.Size = view.Rig?.Size ?? Vector2.Zero;
        return view;
    }

    public static Text Text(string value, float size, Color color) =>
        new Node("text").With(new Text { Value = value, FontSize = size, Color = color });

    /// <summary>An invisible area that catches the pointer.</summary>
    public static Graphic Area(string name) => new Node(name).With(new Graphic { CatchesPointer = true });

    /// <summary>Covers its parent with a colour.</summary>
    public static Solid Solid(Color color) => new Node("solid").Stretched().With(new Solid { Color = color });

    public static LineLayout Row(float gap, params IEnumerable<SceneObject> children) =>
        Group("row", children).With(new LineLayout { Gap = gap });

    public static LineLayout Column(float gap, params IEnumerable<SceneObject> children) =>
        Group("column", children).With(new LineLayout { Gap = gap, Vertical = true });

    public static GridLayout Grid(int columns, Vector2 cell, float gap) =>
        new Node("grid").With(new GridLayout { Columns = columns, Cell = cell, Gap = new Vector2(gap) });

    public static ScrollList Scroll(string name, bool vertical) => Area(name).Clipping().With(new ScrollList { Vertical = vertical });

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets the graphic catch the pointer.</summary>
    public static T Catching<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }
}
