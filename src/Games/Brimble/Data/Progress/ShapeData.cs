namespace Orvix.Games.Brimble;

/// <summary>The stored candidate (beixuan) and preview (yulan) rows.</summary>
public sealed class ShapeData
{
    public BrimbleRoundData? beixuanData;
    public BrimbleRoundData? yulanData;
}
