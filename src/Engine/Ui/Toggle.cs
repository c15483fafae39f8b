namespace Orvix.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? ValueChanged;

    /// <summary>In a group, turning one toggle on turns the others off, and a click never turns the last one off.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Group?.Choose(this);
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) IsOn = Group != null || !IsOn;
        base.OnPointerClick(pointer);
    }
}
