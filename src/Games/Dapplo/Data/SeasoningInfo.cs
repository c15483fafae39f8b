namespace Orvix.Games.Dapplo;

/// <summary>One seasoning.</summary>
public sealed class SeasoningInfo
{
    public int id = -1;
    public string name = "";
    public string skin = "";

    /// <summary>The extra skin of a bowl card whose staple is seasoned with it.</summary>
    public string chaoSkin = "";
}
