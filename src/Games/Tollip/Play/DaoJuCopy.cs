namespace Orvix.Games.Tollip;

/// <summary>The prop under the child's finger. It catches no pointer, so the planks below hear the pointer come and go.</summary>
public sealed class DaoJuCopy : Component
{
    public required Image daojuImage;
    public required RigView daoju_skele;

    /// <summary>Swaps the picture for the effect, which plays once.</summary>
    public void Act(string animation)
    {
        daojuImage.Hidden();
        daoju_skele.Shown().Play(animation).Then(() => daoju_skele.Hidden());
    }
}
