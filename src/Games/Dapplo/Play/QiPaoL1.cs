namespace Orvix.Games.Dapplo;

/// <summary>The bubble of level 1: an icon of each grilled item, showing its seasoning.</summary>
public sealed class QiPaoL1 : IngredientQiPao<IngredientL1>
{
    protected override void Logged(string line)
    {
        if (line.StartsWith("ShowFood ")) EngineLog.Info("data.name ==  " + line["ShowFood ".Length..]);
    }
}
