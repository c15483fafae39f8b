namespace Orvix.Games.Rumbel;

/// <summary>The sign that carries a round's task. It drops into view from above.</summary>
public sealed class TipImageBallon : Component
{
    /// <summary>Where the sign hangs, below the top of the screen.</summary>
    public const float HangY = -140;

    const float DropSeconds = 0.6f;

    /// <summary>How far the text moves aside for a picture.</summary>
    const float TextShift = 50;

    public required Text text;

    /// <summary>A picture of the task beside its words, for a child who cannot read yet.</summary>
    public required Image picture;

    /// <summary>The picture of a task's text, or null for a task that its signs say well enough.</summary>
    public required Func<string, Sprite?> pictureOf;

    public void InitData(string question)
    {
        text.Value = question;
        picture.Sprite = pictureOf(question);
        picture.Shown(picture.Sprite != null);
        text.Node.X = picture.Sprite != null ? TextShift : 0;
        this.MoveYTo(HangY, DropSeconds).Eased(Ease.OutBack);
    }
}
