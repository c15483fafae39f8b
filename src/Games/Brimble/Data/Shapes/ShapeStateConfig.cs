namespace Orvix.Games.Brimble;

/// <summary>Rows of pieces, read from a JSON text.</summary>
public sealed class ShapeStateConfig(string json)
{
    public List<List<ShapeState>> shapeStates { get; } =
        Json.ReadList<List<List<int>?>>(json).ConvertAll(row => row.ConvertAll(ShapeState.From));
}
