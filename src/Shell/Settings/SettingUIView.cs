/*
 * Applies the parent's choices for music, effects and play time, and counts down to the rest.
 * OnAwake wires the controls and numbers the toggles; InitData compares those numbers with the
 * stored choice, so OnAwake has to run first. A later change is written into settingInfo, reported
 * through updateSettingInfo, and then takes effect through a broadcast or a restarted timer.
 */
namespace Orvix.Shell;

/// <summary>The parents' panel. It also runs the play timer that leads to a rest.</summary>
public sealed class SettingUIView : BaseUIView<SettingUIViewBinder>
{
    const int TestSeconds = 5;

    /// <summary>Shortens every play timer to a few seconds.</summary>
    public bool isTest;

    AppConfig appConfig = new();
    SettingInfo settingInfo = new();
    Action? showRestCallback;
    Action? updateSettingInfo;
    Tween? playTimer;

    /// <summary>The length of the play timer that was started last.</summary>
    public int leftSeconds { get; private set; }

    /// <summary>
    /// Keeps the caller's settings object itself. The handlers write into it, and updateSettingInfo
    /// carries no data, so the caller finds the changes there.
    /// </summary>
    public void InitData(AppConfig appConfig, SettingInfo settingInfo, Action showRestCallback, Action updateSettingInfo)
    {
        (this.appConfig, this.settingInfo) = (appConfig, settingInfo);
        (this.showRestCallback, this.updateSettingInfo) = (showRestCallback, updateSettingInfo);
        // An index past the end, such as 4 with four choices, becomes 0, because UpdateLeftSeconds
        // uses it unchecked.
        if (settingInfo.restTimeIndex < 0 || settingInfo.restTimeIndex >= curBinder.restTimeInfos.Count) settingInfo.restTimeIndex = 0;
        // Swich and Show raise no event to the handlers below, so loading neither saves nor
        // broadcasts.
        curBinder.musicBtn.Swich(settingInfo.musicIsOn);
        curBinder.effectBtn.Swich(settingInfo.effectIsOn);
        foreach (var toggle in curBinder.mTazuToggles) toggle.Show(toggle.index == settingInfo.restTimeIndex);
        Kit.ShowAsLink(appConfig.protocolUrl, curBinder.yyxyBtn);
        Kit.ShowAsLink(appConfig.privacyUrl, curBinder.yszcBtn);
        curBinder.Suit(appConfig);
    }

    /// <summary>Starts the play timer anew; at most one runs at a time.</summary>
    public void UpdateLeftSeconds()
    {
        var minute = curBinder.restTimeInfos[settingInfo.restTimeIndex].minute;
        // Stopped before the check below, so that a choice of "never" also cancels a running
        // timer.
        playTimer?.Stop();
        if (minute <= 0) return;
        leftSeconds = isTest ? TestSeconds : minute * 60;
        playTimer = this.To(leftSeconds, showRestCallback, isIndependentUpdate: true);
    }

    protected override void OnAwake()
    {
        curBinder.hideBtn.Clicked += Hide;
        curBinder.musicBtn.OnValueChanged += OnMusicValueChanged;
        curBinder.effectBtn.OnValueChanged += OnEffectValueChanged;
        foreach (var (index, toggle) in curBinder.mTazuToggles.Index())
        {
            // Toggles and choices pair up by position, so restTimeInfos needs at least as many
            // entries as there are toggles.
            toggle.InitData(index, curBinder.restTimeInfos[index].content, OnSelectRestTime, curBinder.toggleGroup);
        }
        curBinder.yyxyBtn.Clicked += OnClickyyxyBtn;
        curBinder.yszcBtn.Clicked += OnClickyszcBtn;
        curBinder.sqglBtn.Shown().Clicked += OnClicksqglBtn;
    }

    void OnMusicValueChanged(bool isOn)
    {
        settingInfo.musicIsOn = isOn;
        UpdateSettingInfo();
        EventManager.Broadcast(TazuEventType.switchMusic, isOn);
    }

    void OnEffectValueChanged(bool isOn)
    {
        settingInfo.effectIsOn = isOn;
        UpdateSettingInfo();
        EventManager.Broadcast(TazuEventType.switchEffect, isOn);
    }

    void OnSelectRestTime(int index)
    {
        settingInfo.restTimeIndex = index;
        UpdateSettingInfo();
        // Reads the index stored above, so the new choice counts from its full length.
        UpdateLeftSeconds();
    }

    void OnClickyyxyBtn() => Browser.Open(appConfig.protocolUrl);

    void OnClickyszcBtn() => Browser.Open(appConfig.privacyUrl);

    void OnClicksqglBtn() => PlatformCallAndroid.Instance.ShowInstalledAppDetails(appConfig.packageName);

    void UpdateSettingInfo() => updateSettingInfo?.Invoke();
}
