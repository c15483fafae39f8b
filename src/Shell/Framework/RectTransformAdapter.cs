/*
 * Takes the canvas size in OnStartBefore, lets SetSizeDelta choose a size by adapterType, then
 * pins the node through SetAnchor. The methods that use canvasSizeDelta need OnStartBefore to have
 * run, as it is zero until then. A later change of canvas size is not followed.
 */
namespace Orvix.Shell;

/// <summary>Sizes its node once, at its start, to the canvas or to a safe area.</summary>
public sealed class RectTransformAdapter : TazuMono
{
    public Alignment alignment = Alignment.Center;
    public AdapterType adapterType = AdapterType.None;
    public float safeWidth = 1920;
    public float safeHight = 1080;

    Vector2 canvasSizeDelta;

    public enum Alignment { Left, Center }

    public enum AdapterType { None, FullScreen, SafeArea, ScreenWidth }

    public void AdapterNone() => Node.Position = Vector2.Zero;
    public void AdapterFullScreen() => Node.Size = canvasSizeDelta;
    public void AdapterSafeArea() => Node.Size = new Vector2(safeWidth, safeHight);
    public void AdapterScreenWidth() => Node.Size = new Vector2(canvasSizeDelta.X, safeHight);

    public void SetSizeDelta()
    {
        // Only None keeps this size, the other cases replace it. On a 2400 by 1200 canvas with the
        // default safe size, SafeArea gives 1920 by 1080 and ScreenWidth 2400 by 1080.
        Node.Size = new Vector2(Node.Rect.Width, safeHight);
        switch (adapterType)
        {
            case AdapterType.None: AdapterNone(); break;
            case AdapterType.FullScreen: AdapterFullScreen(); break;
            case AdapterType.SafeArea: AdapterSafeArea(); break;
            case AdapterType.ScreenWidth: AdapterScreenWidth(); break;
        }
        SetAnchor();
    }

    public void SetAnchor() => Node.AnchorMin = Node.AnchorMax = Node.Pivot = alignment == Alignment.Left ? Anchor.Left : Anchor.Centre;

    protected override void OnStartBefore()
    {
        canvasSizeDelta = Node.Above<CanvasScaler>()?.Node.Rect.Size ?? Screen.Size;
        SetSizeDelta();
    }
}
