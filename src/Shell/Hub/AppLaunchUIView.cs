/*
 * Starts from one call of Show, which hands the child views their data and callbacks and then
 * enters the first-run sequence at CheckPrivacy. The privacy and intro steps show their view and
 * wait for its button, or go straight on when their preference is already set. Progress and
 * settings are kept in Prefs under keys that begin with the app's resourceName. Later the settings
 * button arrives over the event bus, and both opening the settings and leaving a rest early pass
 * through the same unlock view.
 */
namespace Orvix.Shell;

/// <summary>
/// The hub of the overlay. It runs the first-run sequence (privacy terms, intro pages, welcome, then the menu or the
/// home screen) and afterwards connects the gate, the settings and the rest.
/// </summary>
public sealed class AppLaunchUIView : BaseUIView<AppLaunchUIBinder>
{
    // The words of the three preference keys; the first two are also the values that mean "done".
    const string agreement = "agreement";
    const string display = "display";
    const string setting = "setting";

    AppConfig appConfig = new();
    SettingInfo settingInfo = new();
    /// <summary>
    /// Null when there is no menu. Calls on it are then skipped, while the rest of the sequence
    /// runs on.
    /// </summary>
    MainUIView? appMainUIView;

    HomeUIView homeView => Find(ref field);
    WelcomeUIView welcomeView => Find(ref field);
    DisPlayUIView disPlayView => Find(ref field);
    PrivacyUIView privacyView => Find(ref field);
    SettingUIView settingView => Find(ref field);
    RestUIView restView => Find(ref field);
    UnlockUIView unlockView => Find(ref field);
    MessageUIView messageView => Find(ref field);
    LoadingUIView loadingView => Find(ref field);

    /// <summary>
    /// The config is stored first because Key reads resourceName from it, and every preference
    /// below depends on Key.
    /// </summary>
    public void Show(AppConfig appConfig, List<AppConfig> appConfigs, AppMainUIView? appMainUIView)
    {
        (this.appConfig, this.appMainUIView) = (appConfig, appMainUIView);
        curBinder.orientation = appConfig.Orientation;
        disPlayView.InitData(appConfig);

        var stored = SettingInfo.Parse(Prefs.GetString(Key(setting)), Key(setting));
        settingInfo = stored ?? new SettingInfo();
        // Defaults are written at once when nothing could be parsed, so the next launch finds a
        // stored entry.
        if (stored == null) UpdateSettingInfo();
        settingView.InitData(appConfig, settingInfo, ShowRestView, UpdateSettingInfo);
        AudioManager.instance.InitData(settingInfo.musicIsOn, settingInfo.effectIsOn);

        // The index is read here, at launch, so restBgmIndex must lie within audios even if no
        // rest ever begins. The entry itself may be null.
        restView.InitData(appConfig, curBinder.audios[appConfig.restBgmIndex], UnlockToHideRest);
        appMainUIView?.InitData(appConfig, appConfigs);
        messageView.InitData(appConfig);
        loadingView.InitData(appConfig);
        // Comes last, since with both preferences set this call reaches the welcome view
        // immediately, and the views must have their data by then.
        CheckPrivacy();
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener(TazuEventType.OnClickSettingBtn, OnClickSettingBtn);
    }

    protected override void OnOnDestroyBefore()
    {
        base.OnOnDestroyBefore();
        EventManager.RemoveListener(TazuEventType.OnClickSettingBtn, OnClickSettingBtn);
    }

    /// <summary>
    /// Looks below this node on first use and keeps what it finds, so a view of that type has to be
    /// in the hub's own subtree.
    /// </summary>
    T Find<T>(ref T? cached) where T : Component => cached ??= Node.Below<T>()!;

    /// <summary>
    /// With the resource name "abc" the agreement is kept under "abc_agreement", so apps with
    /// different names do not share progress.
    /// </summary>
    string Key(string word) => $"{appConfig.resourceName}_{word}";

    // The first-run sequence, in the order of its steps.

    void CheckPrivacy()
    {
        if (HasAgreed()) CheckDisplay();
        else ShowPrivacyView();
    }

    bool HasAgreed() => Prefs.GetString(Key(agreement)) != "";

    void SetAgreed(bool isAgreed) => Prefs.SetString(Key(agreement), isAgreed ? agreement : "");

    void ShowPrivacyView() => privacyView.Show(appConfig, OnClickPrivacyViewYesBtn, OnClickPrivacyViewNoBtn);

    /// <summary>
    /// Serves the privacy view and the agree button of the confirm message alike, so both ways
    /// store the consent and go on.
    /// </summary>
    void OnClickPrivacyViewYesBtn()
    {
        SetAgreed(true);
        CheckDisplay();
        privacyView.Close();
    }

    /// <summary>
    /// A refusal stores nothing, so after quitting the question comes up again at the next launch.
    /// </summary>
    void OnClickPrivacyViewNoBtn() => EventManager.Broadcast(TazuEventType.ShowConfirmMessage, new ConfirmMessage(
        "提示", $"拒绝后无法进入{appConfig.name}APP！您确定要拒绝吗？", "同意并继续", "拒绝并退出",
        OnClickPrivacyViewYesBtn, Quit, Anchor.Left, fontSize: 48));

    static void Quit() => App.Quit();

    void CheckDisplay()
    {
        if (HasDisplay()) ShowWelcomeView();
        else ShowDisplayView();
    }

    bool HasDisplay() => Prefs.GetString(Key(display)) != "";

    void SetDisplay(bool hasShowDisplay) => Prefs.SetString(Key(display), hasShowDisplay ? display : "");

    void ShowDisplayView() => disPlayView.Show(OnClickDisplayGoBtn);

    void OnClickDisplayGoBtn()
    {
        // Stored only when the go button is pressed, so an app closed during the intro pages shows
        // them again.
        SetDisplay(true);
        ShowWelcomeView();
    }

    void ShowWelcomeView() => welcomeView.Show(appConfig, OnShowWelcomeViewEnd);

    void OnShowWelcomeViewEnd()
    {
        if (appConfig.type is AppConst.MainAppType or AppConst.SubAppType) ShowAppMainView();
        else if (appConfig.type == AppConst.GameAppType) ShowHomeView();
    }

    void ShowAppMainView()
    {
        appMainUIView?.Show();
        // UpdateLeftSeconds is called where play begins: here, on leaving the home screen and at
        // the end of a rest.
        settingView.UpdateLeftSeconds();
    }

    void ShowHomeView() => homeView.Show(
        appConfig,
        curBinder.audios[appConfig.homeBgmIndex],
        ShellTemplates.Logo(string.Format(AppConst.HomeBgLogo_Res, appConfig.resourceName)),
        OnClickHomeViewGoBtn);

    void OnClickHomeViewGoBtn()
    {
        // The game is not loaded from here: AppMainUIView listens for this event and switches to
        // the scene.
        EventManager.Broadcast(TazuEventType.SelectGame, new GameData(appConfig));
        settingView.UpdateLeftSeconds();
    }

    // The gate, the settings and the rest.

    void OnClickSettingBtn() => ShowSettinView();

    void ShowSettinView() => ShowUnlockView(settingView.Show);

    void UnlockToHideRest() => ShowUnlockView(restView.Hide);

    void ShowUnlockView(Action passCallback) => unlockView.Show(appConfig, passCallback);

    void UpdateSettingInfo() => Prefs.SetString(Key(setting), Json.Write(settingInfo));

    /// <summary>Begins a rest; the play timer calls it when it runs out.</summary>
    public void ShowRestView()
    {
        // An unlock question may still be open for the settings when the play time runs out, and
        // it must not stay up over the rest.
        unlockView.Hide();
        restView.Show(curBinder.restMinute, OnRestViewCountdownOver);
        EventManager.Broadcast(TazuEventType.Rest, true);
    }

    void OnRestViewCountdownOver()
    {
        // The countdown can end while someone is still answering the question that would have
        // ended the rest early.
        unlockView.Hide();
        settingView.UpdateLeftSeconds();
        EventManager.Broadcast(TazuEventType.Rest, false);
    }
}
