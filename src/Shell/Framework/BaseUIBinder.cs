/*
 * Show makes the parent visible and then hands the orientation to the adapters collected on awake,
 * the one above and those below. The adapters answer with changeScreen, whose size is stored here.
 */
namespace Orvix.Shell;

/// <summary>A binder that turns the screen its own way up when it is shown.</summary>
public class BaseUIBinder : BaseBinder
{
    /// <summary>
    /// None leaves the screen as it is, because SetOrientation returns at once for it.
    /// </summary>
    public TazuOrientation orientation = TazuOrientation.None;
    public CanvasAdapter? parentAdapter;
    public CanvasAdapter[] canvasAdapters = [];
    public float cavasWidth;
    public float cavasHeight;

    public override void Show()
    {
        base.Show();
        CanvasAdapter.SetAll(orientation, parentAdapter, canvasAdapters);
    }

    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        parentAdapter = Node.Above<CanvasAdapter>();
        canvasAdapters = [.. Node.AllBelow<CanvasAdapter>()];
        EventManager.AddListener<TazuOrientation, float, float>(TazuEventType.changeScreen, OnScreenChange);
    }

    protected override void OnOnDestroyBefore() =>
        EventManager.RemoveListener<TazuOrientation, float, float>(TazuEventType.changeScreen, OnScreenChange);

    /// <summary>
    /// The bus is shared, so a size broadcast by another screen's adapter is stored here too.
    /// </summary>
    void OnScreenChange(TazuOrientation _, float width, float height) => (cavasWidth, cavasHeight) = (width, height);
}
