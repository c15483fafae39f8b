using Orvix.Engine;

/// <summary>Asks, as soon as it starts, for the screen to be captured into "1.png" in the data folder.</summary>
public sealed class TestImage : Component
{
    protected override void Started() => Screen.Capture(DataFolder.File("1.png"));
}
