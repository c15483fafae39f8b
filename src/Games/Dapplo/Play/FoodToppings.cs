namespace Orvix.Games.Dapplo;

// The six toppings: dragon fruit (huolongguo), vegetables (shucai), beef (niurou), ham (huotui), shrimp tail (xiawei)
// and chicken (jirou).

public sealed class FoodHuoLongGuo : FoodTopping;

public sealed class FoodShuCai : FoodTopping;

public sealed class FoodNiuRou : FoodTopping;

public sealed class FoodHuoTui : FoodTopping;

public sealed class FoodXiaWei : FoodTopping;

public sealed class FoodJiRou : FoodTopping;
