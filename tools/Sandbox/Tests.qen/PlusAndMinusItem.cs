/*
 * Shows a number on a button and reports taps through one subscriber list shared by the items.
 * InitData must run before a number can appear, because it finds the text; Created connects the
 * button. The item does not change its number on a tap: a subscriber does that and then redraws
 * it.
 */
using Orvix.Engine;

namespace Tests.qen;

/// <summary>A number button of the tap-to-add board. A tap tells every subscriber through one shared notification.</summary>
public sealed class PlusAndMinusItem : Component
{
    static readonly PerRun<Holder> Subscribers = new(() => new Holder());

    public Button? btn;
    public int number;
    public Text? text;

    /// <summary>One list of subscribers for all items, which outlives the boards.</summary>
    public static event Action<PlusAndMinusItem>? OnAddNumber
    {
        // The list keeps a reference to each subscriber, so a board has to remove its handler when
        // it goes away.
        add => Subscribers.Value.Listeners += value;
        remove => Subscribers.Value.Listeners -= value;
    }

    public void InitData(int number)
    {
        text = Node.Below<Text>();
        this.number = number;
        ShowNumber();
        Node.Active = true;
    }

    /// <summary>
    /// Index 1 colours the text red and 2 green; any other index leaves its colour alone.
    /// </summary>
    public void InitData(int number, int colorIndex)
    {
        InitData(number);
        if (text == null) return;
        if (colorIndex == 1) text.Color = new Color(1, 0, 0, 1);
        else if (colorIndex == 2) text.Color = new Color(0, 1, 0, 1);
    }

    public void ShowNumber()
    {
        if (text != null) text.Value = number.ToString();
    }

    public void AddNumber(int curNumber)
    {
        number += curNumber;
        ShowNumber();
    }

    protected override void Created()
    {
        btn = Node.Get<Button>();
        // The list is read at tap time, so handlers added after this button was made are reached
        // too.
        if (btn != null) btn.Clicked += () => Subscribers.Value.Listeners?.Invoke(this);
    }

    sealed class Holder
    {
        public Action<PlusAndMinusItem>? Listeners;
    }
}
