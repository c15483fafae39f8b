namespace Orvix.Games.Pimsel;

/// <summary>The level select page. It starts a question without a word in the log.</summary>
public sealed class IcecreamSelectView : SelectView
{
    public override void ShowTimu(int level, int timuIndex)
    {
        if (view.NextTimu(level, timuIndex)) Hide();
    }
}
