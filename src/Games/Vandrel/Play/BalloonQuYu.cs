namespace Orvix.Games.Vandrel;

/// <summary>The area (quyu) of a balloon on which another can be dropped. It tells the view when the pointer is over it.</summary>
public sealed class BalloonQuYu : Component, IPointerEnter, IPointerExit
{
    public NumberBalloon numberBalloon => Node.Get<NumberBalloon>()!;

    VandrelGameView view => Node.Above<VandrelGameView>()!;

    public void OnPointerEnter(PointerEvent pointer) => view.target = this;

    public void OnPointerExit(PointerEvent pointer)
    {
        if (view.target == this) view.target = null;
    }
}
