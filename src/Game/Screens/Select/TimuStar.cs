namespace Orvix.Game.Screens;

/// <summary>One of the three stars on a question's tile.</summary>
public class TimuStar : Component
{
    public Node star { get; init; } = null!;

    public void InitData(bool lit) => star.Active = lit;
}
