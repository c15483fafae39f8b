using Orvix.Engine;
using Orvix.Game.Screens;

namespace Tests.qen;

/// <summary>Shows one layer of its "parent" at a time, the next on the space key, and logs the collider under a press.</summary>
public sealed class RumbelView : GameView
{
    public int index;

    public void ChangeL()
    {
        var layers = parent!.Children.ToList();
        if (index >= layers.Count) index = 0;
        for (var k = 0; k < layers.Count; k++) layers[k].Active = k == index;
    }

    protected override void Started()
    {
        base.Started();
        ChangeL();
    }

    protected override void Update()
    {
        base.Update();
        if (Input.KeyDown(' '))
        {
            index += 1;
            ChangeL();
        }
        if (Input.WasPressed) ColliderProbe.Log(Input.Position);
    }
}
