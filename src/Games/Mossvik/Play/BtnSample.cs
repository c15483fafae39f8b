namespace Orvix.Games.Mossvik;

/// <summary>A card in the strip. A tap takes it out again.</summary>
public sealed class BtnSample : Component
{
    public required Image image;
    public required Button button;
    public required AudioSource audioSource;
    public required TazuAnimator tazuAnimator;

    public Card moveTypeIndex { get; private set; }

    public void InitData(Card card, MossvikGameView view)
    {
        (moveTypeIndex, image.Sprite) = (card, MossvikLook.Face(card));
        audioSource.Play();
        button.Clicked += () =>
        {
            audioSource.Play();
            view.Remove(this);
        };
    }

    /// <summary>Shows that its turn has come.</summary>
    public void PlayTazuAnimator() => tazuAnimator.PlayScaleAnimation();
}
