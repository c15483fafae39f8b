namespace Orvix.Games.Dapplo;

/// <summary>
/// A piece that a kitchen's shelf holds: its kind, its picture, the food id, size index and size code that the orders
/// and tables name, and its place on the screen.
/// </summary>
/// <param name="Art">The picture (or rig) of the piece, in the game's pack.</param>
/// <param name="Skin">The bowl skin of a level-4 food, or a topping's skin start.</param>
public sealed record ShelfPiece(FoodsEnum Kind, string Art, int FoodInfoId, float X, float Y, int Size = -1,
    SizeEnum SizeEnum = SizeEnum.Da, float Scale = 1, string Skin = "")
{
    public Vector2 At => new(X, Y);
}
