namespace Orvix.Shell;

/// <summary>The shell's templates that the app config list picks by name.</summary>
static class ShellTemplates
{
    static readonly Dictionary<string, Template<Component>> Known = new()
    {
        ["AppLaunchUIView"] = ShellScene.Hub,
        ["OrvixZelth/AppMainUIView"] = MenuScreens.Menu,
    };

    public static T Make<T>(string name) where T : Component => (T)Known[name]();

    /// <summary>The logo made of the rig of that name, or null if there is no such rig.</summary>
    public static Template<LogoSkeleton>? Logo(string rig) => Resources.HasRig(rig) ? () => Ui.Rig(rig).With(new LogoSkeleton()) : null;
}
