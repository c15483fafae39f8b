namespace Orvix.Games.Dapplo;

/// <summary>One side dish (contorno) of a bowl.</summary>
public sealed class ContornoInfo
{
    public int id;
    public string name = "";

    /// <summary>The side dish's skin on a bowl card, before its amount.</summary>
    public string skin = "";
}
