namespace Orvix.Shell;

/// <summary>Turns the screen, and the reference resolution of the canvas that it sits on.</summary>
public sealed class CanvasAdapter : Component
{
    public TazuOrientation orientation = TazuOrientation.Portrait;
    public float screenWidth;
    public float screenHeight;

    float resolutionMin;
    float resolutionMax;

    CanvasScaler canvasScaler => Node.Get<CanvasScaler>()!;

    /// <summary>Turns the adapter around a view, then those inside it.</summary>
    public static void SetAll(TazuOrientation orientation, CanvasAdapter? parentAdapter, CanvasAdapter[] canvasAdapters)
    {
        parentAdapter?.SetOrientation(orientation);
        foreach (var adapter in canvasAdapters) adapter.SetOrientation(orientation);
    }

    public void SetOrientation(TazuOrientation orientation)
    {
        if (orientation == TazuOrientation.None) return;
        // An adapter inside a hidden view is asked before it has been created.
        if (resolutionMax == 0) Created();
        this.orientation = orientation;
        var portrait = orientation == TazuOrientation.Portrait;
        Screen.SetPortrait(portrait);
        (screenWidth, screenHeight) = portrait ? (resolutionMin, resolutionMax) : (resolutionMax, resolutionMin);
        canvasScaler.ReferenceResolution = new Vector2(screenWidth, screenHeight);
        EventManager.Broadcast(TazuEventType.changeScreen, orientation, Node.Rect.Width, Node.Rect.Height);
    }

    protected override void Created()
    {
        var reference = canvasScaler.ReferenceResolution;
        (resolutionMin, resolutionMax) = (MathF.Min(reference.X, reference.Y), MathF.Max(reference.X, reference.Y));
        orientation = reference.X > reference.Y ? TazuOrientation.Landscape : TazuOrientation.Portrait;
    }
}
