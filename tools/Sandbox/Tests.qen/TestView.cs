using Orvix.Engine;

namespace Tests.qen;

/// <summary>Two buttons that switch between a landscape view and a portrait one.</summary>
public sealed class TestView : Component
{
    public TestView1? view1;
    public TestView2? view2;
    public Button? btn1;
    public Button? btn2;

    protected override void Created()
    {
        btn1!.Clicked += () =>
        {
            view1!.Show();
            view2!.Hide();
        };
        btn2!.Clicked += () =>
        {
            view1!.Hide();
            view2!.Show();
        };
    }
}
