namespace Orvix.Shell;

/// <summary>An on-off switch with a sliding knob, on a button.</summary>
public sealed class SwitchButton : Component
{
    public Sprite? onSprite;
    public Sprite? offSprite;
    public bool isOn;
    public Node? dot;

    /// <summary>The knob's place when the switch is on.</summary>
    public Vector2 leftPos = new(-84, 0);

    /// <summary>The knob's place when the switch is off.</summary>
    public Vector2 rightPos = new(84, 0);

    public float moveTime = 0.2f;

    public event Action<bool>? OnValueChanged;

    Button button => Node.Get<Button>()!;
    Vector2 KnobPlace => isOn ? leftPos : rightPos;

    /// <summary>Shows a state at once, and tells nobody.</summary>
    public void Swich(bool isOn)
    {
        SetState(isOn);
        dot?.Position = KnobPlace;
    }

    protected override void Created()
    {
        Swich(isOn);
        button.Clicked += OnClickBtn;
    }

    void OnClickBtn()
    {
        SetState(!isOn);
        dot?.MoveTo(KnobPlace, moveTime).OnRealTime();
        OnValueChanged?.Invoke(isOn);
    }

    void SetState(bool on)
    {
        isOn = on;
        button.Image?.Sprite = on ? onSprite : offSprite;
        dot?.StopTweens();
    }
}
