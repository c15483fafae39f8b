namespace Orvix.Games.Dapplo;

/// <summary>One order row. Its lists are JSON text: the dishes, and per dish its toppings, cheese and side dishes; or the single items.</summary>
public sealed class DapploLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>Not read.</summary>
    public string content = "";

    /// <summary>One [id, count, size, seasoningId] a dish.</summary>
    public string stapleFoodArrary = "";

    /// <summary>Row k holds the topping ids (entrees) of dish k.</summary>
    public string entreeArrary = "";

    /// <summary>Entry k is the cheese of dish k.</summary>
    public string cheeseTypeArrary = "";

    /// <summary>Row k holds the side-dish ids (contorni) of dish k.</summary>
    public string contornoArrary = "";

    /// <summary>One [id, count, size, seasoningId] a single item.</summary>
    public string ingredientArrary = "";
}
