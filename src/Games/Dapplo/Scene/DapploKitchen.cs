namespace Orvix.Games.Dapplo;

/// <summary>
/// The four kitchens: where the customer, the bubble and the zones stand, and what each shelf holds. The ids, sizes and
/// size codes here are those of the food tables and the orders.
/// </summary>
public static class DapploKitchen
{
    /// <summary>The food ids of the single items (the item table).</summary>
    public const int Rou = 0, XiangChang = 1, Xia = 2, HuangGua = 3, XiangGu = 4,
        HanBao = 5, JiRouJuan = 6, KaoJi = 7, ReGou = 8, SanMingZhi = 9, JiTui = 10, Kele = 11, ShuTiao = 12;

    /// <summary>Where each level's customer stands, and its bubble beside it.</summary>
    public static readonly Vector2[] PlayerAt = [new(-690, -310), new(-700, -310), new(-720, -310), new(-700, -310)];

    /// <summary>The middle of the bubble's left edge, beside the customer's head.</summary>
    public static readonly Vector2 BubbleFromPlayer = new(100, 580);

    // Level 1: the grill and its four places.
    public static readonly Vector2 GrillAt = new(260, 60);
    public static readonly float[] GrillPlaces = [-330, -110, 110, 330];

    // Level 2: the drink machine and the fryer.
    public static readonly Vector2 MachineAt = new(300, 120), FryerAt = new(700, 90);

    // Level 3: the board.
    public static readonly Vector2 BoardAt = new(250, -50);

    // Level 4: the bowl.
    public static readonly Vector2 BowlAt = new(180, 40);

    /// <summary>The grill foods, and the seasonings that season them (made in every level, shown in the grill's).</summary>
    public static readonly ShelfPiece[] Level1 =
    [
        new(FoodsEnum.KaoRou, "rou", Rou, -620, -370),
        new(FoodsEnum.KaoChang, "xiangchang", XiangChang, -430, -370),
        new(FoodsEnum.KaoXia, "xia", Xia, -240, -370),
        new(FoodsEnum.KaoHuangGua, "huanggua", HuangGua, -50, -370),
        new(FoodsEnum.KaoXiangGu, "xianggu", XiangGu, 140, -370),
    ];

    public static readonly ShelfPiece[] Seasonings =
    [
        new(FoodsEnum.LaJiao, "shaker-lajiao", 0, 420, -360, Size: 0),
        new(FoodsEnum.ZiRan, "shaker-ziran", 1, 590, -360, Size: 1),
        new(FoodsEnum.Conghua, "shaker-conghua", 2, 760, -360, Size: 2),
    ];

    public static readonly ShelfPiece[] Level2 =
    [
        new(FoodsEnum.HanBao, "hanbao", HanBao, -820, -380),
        new(FoodsEnum.JiRouJuan, "jiroujuan", JiRouJuan, -660, -380),
        new(FoodsEnum.KaoJi, "kaoji", KaoJi, -500, -380),
        new(FoodsEnum.ReGou, "regou", ReGou, -340, -380),
        new(FoodsEnum.SanMingZhi, "sanmingzhi", SanMingZhi, -180, -380),
        new(FoodsEnum.JiTui, "jitui", JiTui, -20, -380),
        new(FoodsEnum.Kele, "cup", Kele, 170, -390, Size: 0, SizeEnum: SizeEnum.xiao, Scale: 0.7f),
        new(FoodsEnum.Kele, "cup", Kele, 290, -380, Size: 1, SizeEnum: SizeEnum.Zhong, Scale: 0.85f),
        new(FoodsEnum.Kele, "cup", Kele, 420, -370, Size: 2, SizeEnum: SizeEnum.Da, Scale: 1),
        new(FoodsEnum.ShuTiao, "basket", ShuTiao, 570, -390, Size: 0, SizeEnum: SizeEnum.xiao, Scale: 0.7f),
        new(FoodsEnum.ShuTiao, "basket", ShuTiao, 705, -380, Size: 1, SizeEnum: SizeEnum.Zhong, Scale: 0.85f),
        new(FoodsEnum.ShuTiao, "basket", ShuTiao, 855, -370, Size: 2, SizeEnum: SizeEnum.Da, Scale: 1),
    ];

    /// <summary>Doughs of 6, 8 and 10 inches, the two moulds, the six toppings and the two cheeses.</summary>
    public static readonly ShelfPiece[] Level3 =
    [
        new(FoodsEnum.Bing, "dough", 0, -840, -390, Size: 0, SizeEnum: SizeEnum.xiao, Scale: 0.62f),
        new(FoodsEnum.Bing, "dough", 0, -690, -385, Size: 1, SizeEnum: SizeEnum.Zhong, Scale: 0.8f),
        new(FoodsEnum.Bing, "dough", 0, -510, -375, Size: 2, SizeEnum: SizeEnum.Da, Scale: 1),
        new(FoodsEnum.MuJu, "mould-2", 0, -290, -380, SizeEnum: SizeEnum.Zhong),
        new(FoodsEnum.MuJu, "mould-3", 0, -100, -380, SizeEnum: SizeEnum.Da),
        new(FoodsEnum.HuoLongGuo, "topping-a", 0, 690, 300, Skin: "peiliao/a3-"),
        new(FoodsEnum.ShuCai, "topping-b", 1, 850, 300, Skin: "peiliao/b3-"),
        new(FoodsEnum.NiuRou, "topping-c", 2, 690, 140, Skin: "peiliao/c3-"),
        new(FoodsEnum.HuoTui, "topping-d", 3, 850, 140, Skin: "peiliao/d3-"),
        new(FoodsEnum.XiaWei, "topping-e", 4, 690, -20, Skin: "peiliao/e3-"),
        new(FoodsEnum.JiRou, "topping-f", 5, 850, -20, Skin: "peiliao/f3-"),
        new(FoodsEnum.ZhiShi, "cheese-1", 1, 690, -200, SizeEnum: SizeEnum.xiao),
        new(FoodsEnum.ZhiShi, "cheese-2", 2, 850, -200, SizeEnum: SizeEnum.Zhong),
    ];

    /// <summary>The three staples and the seven side dishes; the staple ids are the staple table's, the side dishes' the side-dish table's.</summary>
    public static readonly ShelfPiece[] Level4 =
    [
        new(FoodsEnum.MiFan, "fan1", 0, -820, -380, Skin: "zhushi/fan1"),
        new(FoodsEnum.Mian, "fan2", 1, -660, -380, Skin: "zhushi/fan2"),
        new(FoodsEnum.Fen, "fan3", 2, -500, -380, Skin: "zhushi/fan3"),
        new(FoodsEnum.HuLuoBu, "huluobu", 0, -300, -390, Skin: "peiliao/huluobu1"),
        new(FoodsEnum.JiDan, "jidan", 1, -150, -390, Skin: "peiliao/jidan1"),
        new(FoodsEnum.JiRou, "jirou", 2, 0, -390, Skin: "peiliao/jirou1"),
        new(FoodsEnum.LaJiao, "lajiao", 3, 150, -390, Skin: "peiliao/lajiao1"),
        new(FoodsEnum.NiuRou, "niurou", 4, 300, -390, Skin: "peiliao/niurou1"),
        new(FoodsEnum.QingDou, "wandou", 5, 450, -390, Skin: "peiliao/wandou1"),
        new(FoodsEnum.XiaWei, "xiarou", 6, 600, -390, Skin: "peiliao/xiarou1"),
    ];
}
