namespace Orvix.Engine;

/// <summary>A visible graphic with what it inherits from the nodes above it.</summary>
readonly record struct DrawItem(Graphic Graphic, Matrix3x2 World, Rect Rect, float Alpha, Rect Clip, int Order, int Index)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order != other.Order ? Order.CompareTo(other.Order) : Index.CompareTo(other.Index);
}
