namespace Orvix.Games.Kestov;

/// <summary>A target picture at the top of the screen (observed: what the child looks for).</summary>
public sealed class KestovObserved : Component
{
    public required Image image;
    public required TazuAnimator tazuAnimator;

    public void InitData(string name)
    {
        Node.Name = name;
        if (Clip.Picture(name) is { } sprite)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
        tazuAnimator.PlayShowAnimation(1);
    }

    /// <summary>Found: the picture goes, its slot stays.</summary>
    public void Fade() => image.Color = Color.White.WithAlpha(0);

    public bool IsFaded => image.Color.A == 0;
}
