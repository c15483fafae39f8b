namespace Orvix.Games.Dapplo;

/// <summary>
/// The frame of an order bubble (qi pao): it takes the size of the whole order, so that what is ordered fills it, and it
/// fades away while nothing in it shows, coming back with the first serving.
/// </summary>
public sealed class QiPaoFrame : Component
{
    const float FadeSeconds = 0.25f;

    /// <summary>The bubble's own picture, its tail, and the row of icons or cards.</summary>
    public required Image frame;
    public required Node tail, foods;

    /// <summary>The space between the order and the bubble's edge.</summary>
    public Vector2 Margin { get; init; }

    bool sized, shown = true;

    protected override void Update()
    {
        // The row takes its size from the order in the layout of the frame that filled it.
        if (!sized && foods.Children.Count > 0 && foods.Size.X > 0)
        {
            Node.Size = foods.Size + 2 * Margin;
            sized = true;
        }
        var any = foods.Children.Any(food => food.Active);
        if (any == shown) return;
        shown = any;
        tail.Active = any;
        var from = frame.Color.A;
        Tween.Value(this, from, any ? 1 : 0, FadeSeconds, alpha => frame.Color = frame.Color.WithAlpha(alpha));
    }
}
