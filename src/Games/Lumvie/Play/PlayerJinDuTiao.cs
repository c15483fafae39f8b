namespace Orvix.Games.Lumvie;

/// <summary>
/// The charge bar (jindutiao: progress bar) over the first pillars of level 1. Its marker crosses it in
/// <see cref="moveTime"/>; the window (quyu) marks the hold that reaches the next pillar.
/// </summary>
public sealed class PlayerJinDuTiao : Component
{
    public const float Width = 300, WindowHeight = 28, Edge = 14;

    public required Image bar, quyu, yubei, tiao, jindu, ring;

    /// <summary>Seconds that the marker takes to cross.</summary>
    public float moveTime = 2;

    /// <summary>Units a second: the bar's width over <see cref="moveTime"/>.</summary>
    public float speed;

    public Vector2 minScale = Vector2.One, maxScale = new(1.5f), desScale = new(2);

    /// <summary>Marks the window from the bar's left edge; from the twelfth pillar on the bar begins to fade.</summary>
    public void InitData(float minTime, float maxTime, int index, bool ismove)
    {
        speed = Width / moveTime;
        quyu.Node.Position = new Vector2(speed * minTime, 0);
        quyu.Node.Size = new Vector2((maxTime - minTime) * speed, WindowHeight);
        yubei.Node.Position = new Vector2(speed * minTime - Edge, 0);
        yubei.Node.Size = new Vector2(quyu.Node.Size.X + 2 * Edge, WindowHeight);
        var alpha = index switch { 11 => 0.6f, 12 => 0.4f, _ => 1f };
        foreach (var image in (ReadOnlySpan<Image>)[bar, quyu, tiao]) image.Color = Color.White.WithAlpha(alpha);
        if (ismove) tiao.Node.MoveXTo(speed, moveTime).Eased(Ease.Linear);
    }

    /// <summary>A ring that swells over the hold; nothing shows it.</summary>
    public void InitData2(float minTime, float maxTime, bool ismove)
    {
        var node = jindu.Node;
        node.Active = true;
        node.Scale = Vector2.Zero;
        if (!ismove) return;
        node.ScaleTo(maxScale, minTime).Then(() => node.ScaleTo(desScale, 0.5f / (1.5f / minTime)).Then(() =>
        {
            node.Active = false;
            node.Scale = Vector2.Zero;
        }));
    }

    /// <summary>Nothing: the marker starts in <see cref="InitData"/>.</summary>
    public void StartMove() { }
}
