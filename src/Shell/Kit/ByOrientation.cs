namespace Orvix.Shell;

/// <summary>Rearranges something whenever the screen is turned.</summary>
public sealed class ByOrientation : Layout
{
    /// <summary>Is told whether the screen is now upright.</summary>
    public required Action<bool> Rearrange;

    bool? arrangedFor;

    protected override void Arrange()
    {
        if (arrangedFor == Screen.IsPortrait) return;
        arrangedFor = Screen.IsPortrait;
        Rearrange(Screen.IsPortrait);
    }
}
