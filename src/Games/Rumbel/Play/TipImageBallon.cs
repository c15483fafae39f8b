namespace Orvix.Games.Rumbel;

/// <summary>The sign that carries a round's task. It drops into view from above.</summary>
public sealed class TipImageBallon : Component
{
    /// <summary>Where the sign hangs, below the top of the screen.</summary>
    public const float HangY = -140;

    const float DropSeconds = 0.6f;

    public required Text text;

    public void InitData(string question)
    {
        text.Value = question;
        this.MoveYTo(HangY, DropSeconds).Eased(Ease.OutBack);
    }
}
