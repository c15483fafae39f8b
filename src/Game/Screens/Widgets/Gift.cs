namespace Orvix.Game.Screens;

/// <summary>The prop that comes out of a gift box.</summary>
public sealed class Gift : Component
{
    public required Image image;

    public int prop { get; private set; }

    public void InitData(int prop, Sprite? sprite)
    {
        this.prop = prop;
        image.Show(sprite);
    }
}
