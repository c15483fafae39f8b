using Orvix.Engine;
using Orvix.Game.Screens;
using Orvix.Shell;

namespace Tests.qen;

/// <summary>A view that shows first, then turns the screen to portrait.</summary>
public sealed class TestView2 : OZBaseView
{
    public CanvasAdapter? canvasAdapter;

    public override void Show()
    {
        base.Show();
        canvasAdapter?.SetOrientation(TazuOrientation.Portrait);
    }

    protected override void InitView()
    {
        base.InitView();
        canvasAdapter = Node.Above<CanvasAdapter>() ?? Node.Below<CanvasAdapter>();
    }
}
