namespace Orvix.Shell;

/// <summary>The first scene of the app, and the overlay that it leaves behind for good.</summary>
public static class ShellScene
{
    /// <summary>The overlay is drawn above everything in a game.</summary>
    const int OverlayOrder = 1000;

    /// <param name="resourceName">The app's entry in the app config list.</param>
    /// <param name="developEnable">Whether the games' developer reset works.</param>
    public static Scene Create(string resourceName = "OrvixZelth", bool developEnable = false) => new(
        AppConst.ShellScenePath,
        () => new Node("AppEntry")
            .And(new EntryBinder
            {
                resourceName = resourceName,
                developEnable = developEnable,
                logEnable = true,
                launchviewParentPrefab = Overlay,
            })
            .And(new MainAppEntry()));

    /// <summary>The hub's views from the bottom up; each keeps the pointer from those before it.</summary>
    internal static AppLaunchUIView Hub() => Ui.Layer("AppLaunchUIView",
            FirstRunScreens.Home(),
            FirstRunScreens.Welcome(),
            FirstRunScreens.Intro(),
            FirstRunScreens.Privacy(),
            ParentScreens.Settings(),
            MenuScreens.Loading(),
            ParentScreens.Rest(),
            ParentScreens.Gate(),
            ParentScreens.Messages())
        .And(new AppLaunchUIBinder { audios = [Resources.Sound("shell/home"), Resources.Sound("shell/rest")] })
        .With(new AppLaunchUIView());

    internal static Node Toast(string content) => Ui.Image("common/chip").Named("toast").Tinted(Palette.Dusk)
        .At(Anchor.Bottom, 0, 160).Lifted(OverlayOrder + 1)
        .Holding(Kit.Title(content, 40).And(new SizeFitter()))
        .With(new SizeFitter { Padding = new Vector2(48, 28) }).Node;

    /// <summary>A backdrop that has a second drawing for an upright screen.</summary>
    internal static Image TurningBackdrop(string name)
    {
        var image = Ui.Image().Named(name).Catching();
        return image.And(new ByOrientation { Rearrange = portrait => image.Show(Backdrops(name)[portrait ? 1 : 0]) });
    }

    /// <summary>The two drawings of a backdrop, for landscape and for portrait.</summary>
    internal static Sprite?[] Backdrops(string name) => [Resources.Sprite($"shell/{name}"), Resources.Sprite($"shell/{name}-portrait")];

    static LaunchviewParentBinder Overlay() => Kit.Canvas("overlay",
            Ui.Solid(Palette.Sky.Light).Catching().As(out var sky),
            TurningBackdrop("menu-bg").As(out var backdrop),
            Ui.Layer("menu").As(out var menu),
            Ui.Layer("views").As(out var views))
        .Lifted(OverlayOrder)
        .With(new LaunchviewParentBinder { uiCamera = sky.Node, mainBg = backdrop.Node, MainUIViewParent = menu, uiOverlayParent = views });
}
