/*
 * Brings up the shell once per run and reports a start that fails. InitData checks the binder,
 * adds the overlay and hands over to Launch, which finds the app's config entry, records it in
 * HotFixManager, and builds the menu and then the hub. That record is what makes a later InitData
 * stop early.
 */
using System.Text.Json;

namespace Orvix.Shell;

/// <summary>Starts the app: builds the overlay, the menu and the hub. When the shell scene is loaded again it does nothing more.</summary>
public class AppEntry : TazuMono
{
    public static AppLaunchUIView? appLaunchUIView { get => field.OrNull(); private set; }

    public EntryBinder? curBinder { get; private set; }
    public AppConfig? appConfig { get; private set; }
    public AppMainUIView? appMainUIView { get; private set; }

    protected override void OnStart() => InitData();

    protected virtual void InitData()
    {
        if (binder is not EntryBinder entry)
        {
            Fail(binder == null ? "请配置Binder" : "请配置EntryBinder");
            return;
        }
        EngineLog.Enabled = entry.LogEnable;
        curBinder = entry;
        // The flag is set in Launch only once a valid entry is found. An instance that stops here
        // has its curBinder, but its appConfig and appMainUIView stay null.
        if (HotFixManager.instance.hasInit) return;

        var overlay = Stage.Root.Add(entry.launchviewParentPrefab());
        overlay.Node.KeptAcrossScenes = true;
        try
        {
            Launch(entry, overlay);
        }
        catch (Exception fault) when (fault is IOException or JsonException or KeyNotFoundException)
        {
            Fail($"{AppConst.AppConfigResource} 无法读取：{fault.Message}");
        }
    }

    protected virtual void InitMainApp() { }
    protected virtual void InitSubApp() { }
    protected virtual void InitGameApp() { }

    /// <summary>The shell's logger is silent unless configured, so the reason also goes to whoever started the app.</summary>
    static void Fail(string reason)
    {
        Log.Error(reason);
        App.Fail(reason);
    }

    void Launch(EntryBinder entry, LaunchviewParentBinder overlay)
    {
        var appConfigs = Json.ReadList<AppConfig>(Resources.Text(AppConst.AppConfigResource));
        // An empty name matches nothing, although entries without a resourceName hold an empty one
        // too; null entries are passed over.
        appConfig = appConfigs.Find(config => entry.resourceName != "" && config?.resourceName == entry.resourceName);
        // Also true for a null entry. OrientationIndex is 2 - screenModel, so 1 gives 1 and 2
        // gives 0, while 3 would give -1, outside the binders' arrays.
        if (appConfig is not { screenModel: 1 or 2 })
        {
            Fail(appConfig == null ? "请检查配置resourceName" : "请检查配置screenModel");
            return;
        }
        HotFixManager.instance.InitData(appConfig, entry.developEnable);

        var isSingleGame = appConfig.type == AppConst.GameAppType;
        if (!isSingleGame) overlay.ShowCamera();
        // The folder completes the template's key: "OrvixZelth" gives "OrvixZelth/AppMainUIView".
        // A key that ShellTemplates lacks throws KeyNotFoundException, which InitData catches.
        var folder = isSingleGame ? appConfig.appResourceName : appConfig.resourceName;
        appMainUIView = overlay.MainUIViewParent.Add(ShellTemplates.Make<AppMainUIView>(folder + "/AppMainUIView"));
        var hub = appLaunchUIView = overlay.uiOverlayParent.Add(ShellTemplates.Make<AppLaunchUIView>("AppLaunchUIView"));
        hub.Show(appConfig, appConfigs, appMainUIView);

        // The hooks run last, so an override finds the config and both views in place. An unknown
        // type runs none.
        switch (appConfig.type)
        {
            case AppConst.MainAppType: InitMainApp(); break;
            case AppConst.SubAppType: InitSubApp(); break;
            case AppConst.GameAppType: InitGameApp(); break;
        }
    }
}
