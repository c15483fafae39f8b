namespace Orvix.Engine;

/// <summary>Lets only one of its toggles be on.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        if (chosen != toggle) chosen?.IsOn = false;
        chosen = toggle;
    }
}
