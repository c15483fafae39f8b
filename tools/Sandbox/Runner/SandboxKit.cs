namespace Orvix.Sandbox;

/// <summary>The plain pieces the sandbox's scenes are made of: a backdrop, labels, buttons and boxes.</summary>
public static class SandboxKit
{
    public static readonly Color Paper = Color.Hex("#FFF4E0");
    public static readonly Color Ink = Color.Hex("#7A3E1D");

    /// <summary>A full-screen scene with a title at the top.</summary>
    public static Node Screen(string title, params IEnumerable<SceneObject> content) => new Node("Sandbox").Stretched()
        .Holding([Ui.Solid(Paper), Ui.Text(title, 48, Ink).Named("title").At(Anchor.Top, 0, -60), .. content]);

    public static Text Label(string name, string text, float x, float y, float size = 40) =>
        Ui.Text(text, size, Ink).Named(name).At(x, y);

    /// <summary>A rounded pill with a caption, which catches the pointer.</summary>
    public static Button Button(string name, string caption, float x, float y, string tone = "sky") =>
        Ui.Image($"common/pill-{tone}").Catching().Sized(300, 110).Named(name).At(x, y)
            .Holding(Ui.Text(caption, 38, Color.White).Outlined(Ink)).With(new Button());

    /// <summary>A plain box of colour.</summary>
    public static Solid Box(string name, Color color, float width, float height, float x, float y) =>
        new Node(name).Sized(width, height).At(x, y).With(new Solid { Color = color });
}
