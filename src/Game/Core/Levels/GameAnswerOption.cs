namespace Orvix.Game.Core;

/// <summary>One thing that a child can choose.</summary>
public class GameAnswerOption
{
    public string name = "";
}
