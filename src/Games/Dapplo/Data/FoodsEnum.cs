namespace Orvix.Games.Dapplo;

/// <summary>The kind of a piece on the shelves (kao: grilled; tiaoliao: seasoning).</summary>
public enum FoodsEnum
{
    KaoRou, KaoChang, KaoXia, KaoHuangGua, KaoXiangGu,
    LaJiao, ZiRan, Conghua,
    Kele, HanBao, JiRouJuan, KaoJi, ReGou, SanMingZhi, JiTui, ShuTiao,
    Bing, HuoLongGuo, ShuCai, NiuRou, HuoTui, XiaWei, JiRou, ZhiShi, MuJu,
    MiFan, Mian, Fen, HuLuoBu, QingDou, JiDan,
}
