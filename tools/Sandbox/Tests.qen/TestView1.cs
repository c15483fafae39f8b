using Orvix.Engine;
using Orvix.Game.Screens;
using Orvix.Shell;

namespace Tests.qen;

/// <summary>A view that turns the screen to landscape before it shows.</summary>
public sealed class TestView1 : OZBaseView
{
    public CanvasAdapter? canvasAdapter;

    public override void Show()
    {
        canvasAdapter?.SetOrientation(TazuOrientation.Landscape);
        base.Show();
    }

    protected override void InitView()
    {
        base.InitView();
        canvasAdapter = Node.Above<CanvasAdapter>() ?? Node.Below<CanvasAdapter>();
    }
}
