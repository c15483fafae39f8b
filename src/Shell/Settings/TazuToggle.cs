namespace Orvix.Shell;

/// <summary>One choice of a row of toggles, with a label and a check mark (duigou).</summary>
public sealed class TazuToggle : Component
{
    public Node? duigou;

    Action<int>? OnSelect;
    bool isShowing;

    public int index { get; private set; }

    Toggle toggle => Node.Get<Toggle>()!;
    Text text => Node.Below<Text>()!;
    AudioSource? audioSource => Node.Get<AudioSource>();

    public void InitData(int index, string content, Action<int> OnSelect, ToggleGroup? toggleGroup)
    {
        (this.index, this.OnSelect, text.Value) = (index, OnSelect, content);
        if (toggleGroup != null) toggle.Group = toggleGroup;
    }

    /// <summary>Shows a stored choice. That is not a new choice, so nobody is told.</summary>
    public void Show(bool isOn)
    {
        duigou?.Active = isOn;
        isShowing = true;
        toggle.IsOn = isOn;
        isShowing = false;
    }

    protected override void Created() => toggle.ValueChanged += OnValueChanged;

    void OnValueChanged(bool isOn)
    {
        if (isShowing) return;
        duigou?.Active = isOn;
        if (isOn) OnSelect?.Invoke(index);
        audioSource?.Play();
    }
}
