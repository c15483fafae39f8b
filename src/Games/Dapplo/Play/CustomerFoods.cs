namespace Orvix.Games.Dapplo;

// The six foods of the counter: burger (hanbao), chicken wrap (jiroujuan), roast chicken (kaoji), hot dog (regou),
// sandwich (sanmingzhi) and drumstick (jitui).

public sealed class FoodHanBao : CustomerFood;

public sealed class FoodJiRouJuan : CustomerFood;

public sealed class FoodKaoJi : CustomerFood;

public sealed class FoodReGou : CustomerFood;

public sealed class FoodSanMingZhi : CustomerFood;

public sealed class FoodJiTui : CustomerFood;
