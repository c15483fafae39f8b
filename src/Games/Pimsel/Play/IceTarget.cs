namespace Orvix.Games.Pimsel;

/// <summary>The picture of a dispenser's scoop, on its head.</summary>
public sealed class IceTarget : Component
{
    public required Image image;

    /// <summary>Shows a scoop and takes its name; without a picture the template's stays.</summary>
    public void InitData(Sprite? sprite)
    {
        if (sprite == null) return;
        image.Sprite = sprite;
        Node.Name = Path.GetFileNameWithoutExtension(sprite.File);
    }
}
