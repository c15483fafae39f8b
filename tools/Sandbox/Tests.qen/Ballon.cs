using Orvix.Engine;

namespace Tests.qen;

/// <summary>A balloon that shows a number from 0 to 99.</summary>
public sealed class Ballon : Component
{
    Text? mText;

    public Text? text => mText ??= Node.Below<Text>();

    protected override void Started()
    {
        if (text != null) text.Value = Rng.Range(0, 100).ToString();
    }
}
