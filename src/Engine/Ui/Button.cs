namespace Orvix.Engine;

/// <summary>Makes its node clickable. It squashes in the frame in which it is pressed.</summary>
public class Button : Component, IPointerDown, IPointerUp, IPointerClick
{
    const float PressedScale = 0.9f;
    const float RecoveryPerSecond = 0.9f;

    bool held;
    long pressedFrame;

    public event Action? Clicked;

    /// <summary>Makes <paramref name="listener"/> the button's only listener, in place of any it had.</summary>
    public void ReplaceClicked(Action listener) => Clicked = listener;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button as large as a page, which should not shrink.</summary>
    public bool Squashes { get; set; } = true;

    /// <summary>The picture on the button's own node.</summary>
    public Image? Image => Node.Get<Image>();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable || !Squashes) return;
        (held, pressedFrame) = (true, Time.Frame);
        Node.Squash = PressedScale;
    }

    public void OnPointerUp(PointerEvent pointer) => held = false;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) Clicked?.Invoke();
    }

    protected internal override void Deactivated() => (held, Node.Squash) = (false, 1);

    protected internal override void Animate()
    {
        if (!held && pressedFrame != Time.Frame) Node.Squash = MathF.Min(1, Node.Squash + RecoveryPerSecond * Time.RealDelta);
    }
}
