namespace Orvix.Shell;

/// <summary>What the hub needs of a menu.</summary>
public class MainUIView : BaseUIView<MainUIViewBinder>
{
    public virtual void InitData(AppConfig appConfig, List<AppConfig> appConfigs) { }
}
