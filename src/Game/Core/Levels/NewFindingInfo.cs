namespace Orvix.Game.Core;

/// <summary>Something new that a game introduces with a popup, once.</summary>
public class NewFindingInfo
{
    public int index;

    /// <summary>The description that the popup shows.</summary>
    public string des = "";

    /// <summary>The number by which the game asks for it.</summary>
    public virtual int Key => index;
}
