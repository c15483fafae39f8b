namespace Orvix.Shell;

/// <summary>Remembers which app was started, across all scenes.</summary>
public sealed class HotFixManager : Singleton<HotFixManager>
{
    public bool developEnable { get; private set; }
    public bool hasInit { get; private set; }
    public AppConfig? appConfig { get; private set; }

    /// <summary>Whether a game has a menu to go back to.</summary>
    public bool HasMenu => appConfig is { type: not AppConst.GameAppType };

    public void InitData(AppConfig appConfig, bool developEnable) =>
        (this.appConfig, this.developEnable, hasInit) = (appConfig, developEnable, true);
}
