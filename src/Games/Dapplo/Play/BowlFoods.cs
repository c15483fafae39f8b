namespace Orvix.Games.Dapplo;

// The staples, rice (mifan), noodles (mian) and rice noodles (fen), and the seven side dishes: carrot (huluobu), egg
// (jidan), chicken (jirou), chili (lajiao), beef (niurou), peas (qingdou) and shrimp (xia).

public sealed class MiFan : BowlFood;

public sealed class Mian : BowlFood;

public sealed class Fen : BowlFood;

public sealed class HuLuoBu_L4 : BowlFood;

public sealed class JiDan_L4 : BowlFood;

public sealed class JiRou_L4 : BowlFood;

public sealed class LaJiao_L4 : BowlFood;

public sealed class NiuRou_L4 : BowlFood;

public sealed class QingDou_L4 : BowlFood;

public sealed class Xia_L4 : BowlFood;
