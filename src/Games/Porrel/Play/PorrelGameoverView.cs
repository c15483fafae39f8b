namespace Orvix.Games.Porrel;

/// <summary>The result: stars on the small and on the big one, and below them the series (shulie) that the child has built.</summary>
public sealed class PorrelGameoverView : StarGameoverView
{
    public required Node xiaoShulieParent, daShulieParent;
    public required Func<string, Node> shulie_pre;

    /// <summary>Grows with the rows, from the size that it has without any.</summary>
    public required Node panel;

    /// <summary>The room that a row takes on the panel, beyond its own size.</summary>
    public required Vector2 rowMargin;

    public void ShowSuccessed(IQuestionFlow view, bool isLastTimu, string timu, int coin, List<string> shulieList)
    {
        ShowSuccessed(view, isLastTimu, timu, coin);
        PlayAudio(bgm, bgms[0], loop: true);
        var shulieParent = isLastTimu ? daShulieParent : xiaoShulieParent;
        foreach (var shulie in shulieList)
        {
            var room = shulieParent.Add(shulie_pre(shulie)).Size + rowMargin;
            panel.Sized(MathF.Max(panel.Size.X, room.X), panel.Size.Y + room.Y);
        }
    }

    protected override void ShowBig(int coin) => SetStarts(coin);
}
