namespace Orvix.Game.Screens;

/// <summary>
/// The base of every screen in a game. It shows and hides its child "parent", while its own node stays active.
/// <see cref="InitView"/> runs at creation; an override calls the base first.
/// </summary>
public class OZBaseView : Component
{
    public TazuOrientation orientation = TazuOrientation.None;

    CanvasAdapter? parentAdapter;
    CanvasAdapter[] canvasAdapters = [];

    public Node? parent { get; private set; }

    /// <summary>The child "btn_back" of <see cref="parent"/>, if there is one.</summary>
    public Node? backBtn { get; private set; }

    public float cavasWidth { get; private set; }
    public float cavasHeight { get; private set; }

    public virtual void Show()
    {
        ApplyOrientation();
        parent?.Active = true;
    }

    public virtual void Hide() => parent?.Active = false;

    protected sealed override void Created() => InitView();

    protected virtual void InitView()
    {
        parent = Node.Child("parent");
        backBtn = parent?.Child("btn_back");
        backBtn?.Get<Button>()?.Clicked += OnClickBackBtn;
        parentAdapter = Node.Above<CanvasAdapter>();
        canvasAdapters = [.. Node.AllBelow<CanvasAdapter>()];
        EventManager.AddListener<TazuOrientation, float, float>(TazuEventType.changeScreen, OnScreenChange);
    }

    protected virtual void OnClickBackBtn() => Hide();

    protected override void Destroyed() =>
        EventManager.RemoveListener<TazuOrientation, float, float>(TazuEventType.changeScreen, OnScreenChange);

    protected void ApplyOrientation() => CanvasAdapter.SetAll(orientation, parentAdapter, canvasAdapters);

    void OnScreenChange(TazuOrientation _, float width, float height) => (cavasWidth, cavasHeight) = (width, height);
}
