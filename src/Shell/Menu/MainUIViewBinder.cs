namespace Orvix.Shell;

/// <summary>The references of the menu.</summary>
public sealed class MainUIViewBinder : BaseUIBinder
{
    /// <summary>The kinds, in the order of the rows.</summary>
    public List<GameTypeInfo> gameTypeInfos = [];

    public required GameGroupScroller gameGroupScroller;

    public Dictionary<string, GameTypeInfo> gameTypeInfoDic => field ??= gameTypeInfos.ToDictionary(info => info.gameType);
}
