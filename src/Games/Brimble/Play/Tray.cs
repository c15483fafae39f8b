namespace Orvix.Games.Brimble;

/// <summary>One slot of the candidate (beixuan) row, with the slot of the preview (yulan) row that feeds it.</summary>
public sealed class Tray : Component
{
    /// <summary>The side of the area in which a finger picks the candidate up.</summary>
    public const float Reach = 296;

    public required Node beixuanParent, yulanParent;

    /// <summary>Covers a candidate that fits nowhere (jinyong: disabled).</summary>
    public required Image jinyong;

    public required Animator shaker;

    /// <summary>The candidate, also while it is being dragged.</summary>
    public TuXing? beixuan
    {
        get;
        set
        {
            field?.Node.Destroy();
            field = value;
        }
    }

    public TuXing? yulan
    {
        get;
        set
        {
            field?.Node.Destroy();
            field = value;
        }
    }
}
