/*
 * Shows the terms with the app's name filled in and reports the answer through two one-time
 * callbacks. Show stores the config and callbacks, then prepares texts, links and scale before the
 * base Show makes the panel visible. The link handlers, attached once in OnAwake, read the stored
 * config at the click.
 */
namespace Orvix.Shell;

/// <summary>The privacy terms, which a parent accepts once.</summary>
public sealed class PrivacyUIView : BaseUIView<PrivacyUIViewBinder>
{
    const string defaultTitle = "#appName隐私政策与使用协议概要";
    const string defaultContent0 = "\u3000\u3000欢迎您使用#appName。#appName是由Orvix 团队（以下简称\"我们\"）打造的一款儿童益智产品。";

    Action? OnClickYesCallback;
    Action? OnClickNoCallback;
    AppConfig appConfig = new();

    public void Show(AppConfig appConfig, Action OnClickYesCallback, Action OnClickNoCallback)
    {
        (this.appConfig, this.OnClickYesCallback, this.OnClickNoCallback) = (appConfig, OnClickYesCallback, OnClickNoCallback);
        curBinder.titleText.Value = defaultTitle.Replace("#appName", appConfig.name);
        curBinder.contentText0.Value = defaultContent0.Replace("#appName", appConfig.name);
        Layout.Rebuild(curBinder.contentText0.Node);
        Kit.ShowAsLink(appConfig.privacyUrl, curBinder.privacyButton0, curBinder.privacyButton1);
        Kit.ShowAsLink(appConfig.protocolUrl, curBinder.useageProtocolButton0, curBinder.useageProtocolButton1);
        Kit.ShowAsLink(appConfig.declareUrl, curBinder.declareButton);
        // Sets the orientation that the binder's Show passes to the canvas adapters, so it has to
        // come before Show.
        curBinder.Suit(appConfig);
        Show();
    }

    protected override void OnAwake()
    {
        curBinder.privacyButton0.Clicked += OpenPrivacyUrl;
        curBinder.privacyButton1.Clicked += OpenPrivacyUrl;
        curBinder.useageProtocolButton0.Clicked += OpenUseageProtocolUrl;
        curBinder.useageProtocolButton1.Clicked += OpenUseageProtocolUrl;
        curBinder.declareButton.Clicked += OpenDeclareUrl;
        curBinder.noButton.Clicked += OnClickNoBtn;
        curBinder.yesButton.Clicked += OnClickYesBtn;
    }

    void OnClickYesBtn()
    {
        // RunOnce clears the field before it invokes the action, so a second click does not run it
        // again.
        RunOnce(ref OnClickYesCallback);
        Close();
    }

    /// <summary>
    /// Unlike Yes, this does not close the screen; what follows is left to the callback.
    /// </summary>
    void OnClickNoBtn() => RunOnce(ref OnClickNoCallback);

    void OpenPrivacyUrl() => Browser.Open(appConfig.privacyUrl);

    void OpenUseageProtocolUrl() => Browser.Open(appConfig.protocolUrl);

    void OpenDeclareUrl() => Browser.Open(appConfig.declareUrl);
}
