namespace Orvix.Games.Vandrel;

/// <summary>A row of the "Ball" resource, which describes the kinds of balloon.</summary>
public sealed class BallInfo
{
    public BallKind id;
    public string resourceName = "";
    public string des = "";
}
