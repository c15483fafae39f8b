namespace Orvix.Games.Dapplo;

/// <summary>The eight first piece kinds by number. Nothing reads it.</summary>
public sealed class FoodDatas
{
    public int[] foodsIndex = [0, 1, 2, 3, 4, 5, 6, 7];
}
