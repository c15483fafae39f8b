namespace Orvix.Games.Dapplo;

// The five grill foods: meat skewer (rou), sausage (xiangchang), shrimp (xia), cucumber (huanggua) and mushroom (xianggu).

public sealed class FoodKaoRou : GrillFood;

public sealed class FoodKaoChang : GrillFood;

public sealed class FoodKaoXia : GrillFood;

public sealed class FoodKaoHuangGua : GrillFood;

public sealed class FoodKaoXiangGu : GrillFood;
