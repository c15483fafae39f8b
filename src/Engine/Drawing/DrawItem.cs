namespace Orvix.Engine;

/// <summary>A visible graphic with what it inherits from the nodes above it.</summary>
/// <param name="Keeps">Whether a node above it keeps its pictures; see <see cref="Node.KeepsPictures"/>.</param>
readonly record struct DrawItem(Graphic Graphic, Matrix3x2 World, Rect Rect, float Alpha, Rect Clip, int Order, bool Keeps, int Index)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order != other.Order ? Order.CompareTo(other.Order) : Index.CompareTo(other.Index);
}
