namespace Orvix.Shell;

/// <summary>The references of the settings.</summary>
public sealed class SettingUIViewBinder : DialogBinder
{
    public required Button hideBtn;
    public required SwitchButton musicBtn;
    public required SwitchButton effectBtn;
    public required ToggleGroup toggleGroup;

    /// <summary>One for each toggle, in the toggles' order.</summary>
    public required List<RestTimeInfo> restTimeInfos;

    /// <summary>User agreement (yonghu xieyi), privacy policy (yinsi zhengce) and the app's system page (shouquan guanli).</summary>
    public required Button yyxyBtn, yszcBtn, sqglBtn;

    public TazuToggle[] mTazuToggles => field ??= [.. Node.AllBelow<TazuToggle>()];
}
