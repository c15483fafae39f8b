using Orvix.Game.Screens;

namespace Tests.qen;

/// <summary>Hands the short test video to its two players when it starts.</summary>
public sealed class TestVideo : GameView
{
    protected override void Started()
    {
        base.Started();
        selectViewVideo?.LoadVideo("test1");
    }
}
