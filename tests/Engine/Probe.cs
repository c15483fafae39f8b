/*
 * Turns each hook and pointer call into a line of node name and event, such as "held down", added
 * to Events in the order of the calls; a test may put one list into several probes to compare
 * their order.
 */
namespace Orvix.Tests;

/// <summary>Writes down every hook and pointer event that reaches it.</summary>
class Probe : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    public List<string> Events = [];
    public Action? WhenDestroyed;
    public Node? Friend;

    public void OnPointerDown(PointerEvent pointer) => Note("down");
    public void OnPointerUp(PointerEvent pointer) => Note("up");
    public void OnPointerClick(PointerEvent pointer) => Note("click");
    public void OnPointerEnter(PointerEvent pointer) => Note("enter");
    public void OnPointerExit(PointerEvent pointer) => Note("exit");

    protected void Note(string what) => Events.Add($"{Node.Name} {what}");

    protected override void Created() => Note("created");
    protected override void Started() => Note("started");

    protected override void Destroyed()
    {
        // Noted first, so that it stands before anything WhenDestroyed writes.
        Note("destroyed");
        WhenDestroyed?.Invoke();
    }
}
