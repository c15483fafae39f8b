namespace Orvix.Game.Screens;

/// <summary>A hidden button: with the developer flag on, five taps within a second ask for the game's progress to be wiped.</summary>
public sealed class DeveloperButton : Component
{
    const int TapsNeeded = 5;

    public readonly Signal OnClearUserdata = new();

    int clickCount;

    protected override void Created() => Node.Get<Button>()!.Clicked += OnTap;

    void OnTap()
    {
        if (!HotFixManager.instance.developEnable) return;
        if (++clickCount == TapsNeeded) OnClearUserdata.Fire();
        After(1, () => clickCount = 0);
    }
}
