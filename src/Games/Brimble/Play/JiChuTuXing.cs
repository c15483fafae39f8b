namespace Orvix.Games.Brimble;

/// <summary>The picture of a single piece (jichu tuxing: basic shape) in a cell.</summary>
public sealed class JiChuTuXing : Component
{
    public required Image image;

    /// <summary>The untinted highlight, which only a whole piece has room for.</summary>
    public required Image glint;

    public void InitData(SingShapeInfo singShapeInfo, ShapeState shapeState)
    {
        image.Tinted(shapeState.GetColorBySkin()).Turned(-90 * shapeState.d).Show(singShapeInfo.sprite);
        glint.Shown(singShapeInfo.id == SingShapeInfo.Whole);
    }
}
