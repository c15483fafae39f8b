namespace Orvix.Shell;

/// <summary>The shell's constant texts.</summary>
public static class AppConst
{
    /// <summary>An app with a game list.</summary>
    public const string MainAppType = "Main";

    /// <summary>A smaller edition, also with a game list.</summary>
    public const string SubAppType = "App";

    /// <summary>An edition of one game, with a home screen in place of the list.</summary>
    public const string GameAppType = "Game";

    public const string HomeBgLogo_Res = "home/{0}";
    public const string videos_Res = "videos/{0}";

    public const string AppConfigResource = "Configs/AppConfig";
    public const string ShellScenePath = "Tazu/Resource/HotFix/Orvix/Scenes/AppEntry";

    // Where the app config list is authored and exported, and the layout of content packages. The app reads none of them.
    public const string xlsxPath = @"Documents\配置文件\Main\AppConfig.xlsx";
    public const string appConfigPath = @"\Configs\AppConfig.json";
    public const string appVertionPath = @"\Configs\AppVersion.json";
    public const string appConfigsDir = @"\Tazu\Resource\HotFix\Orvix\Resources";
    public const string AppLaunch_AB = "AppLaunch";
    public const string zhutubiao_AB = "{0}/zhutubiao";
    public const string AppConfig_AB = "AppConfig";
    public const string HomeBgLogo_AB = "{0}/{1}/home/{1}";
    public const string json_AB = "{0}/{1}/json";
    public const string scenes_AB = "{0}/{1}/scenes/{1}";
    public const string videos_AB = "{0}/{1}/videos/{1}";

    public static string GameScenePath(string resourceName) =>
        $"Tazu/Resource/HotFix/Game/Apps/OrvixZelth/Games/{resourceName}/Scenes/{resourceName}";
}
