namespace Orvix.Games.Kestov;

/// <summary>The points that float up from a right mole (jiafen: points added).</summary>
public sealed class JiaFenText : Component
{
    const float Rise = 160;

    public required Text fenzhiText;
    public required Text jiahao;

    /// <summary>Moves to the top layer where it is, so that the mole's sinking does not take it along.</summary>
    public void InitData(int points, Node parent)
    {
        Node.SetParent(parent, keepPlace: true);
        fenzhiText.Value = points.ToString();
        After(0.2f, () =>
        {
            this.MoveYTo(Node.Y + Rise, 1).Eased(Ease.Out);
            fenzhiText.TintTo(fenzhiText.Color.WithAlpha(0), 1);
            jiahao.TintTo(jiahao.Color.WithAlpha(0), 1);
        });
        After(1.2f, () => Node.Destroy());
    }
}
