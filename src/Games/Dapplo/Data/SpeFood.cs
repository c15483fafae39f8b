namespace Orvix.Games.Dapplo;

/// <summary>A piece kind on its own (spe: special). Nothing reads it.</summary>
public sealed class SpeFood
{
    public FoodsEnum foodsEnum;

    public SpeFood() { }

    public SpeFood(FoodsEnum foodsEnum) => this.foodsEnum = foodsEnum;
}
