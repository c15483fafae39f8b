namespace Orvix.Games.Brimble;

/// <summary>What a gift (liwu) holds: a refresh (shuaxin) or an undo (chehui).</summary>
public enum LiWuType { None, ShuaXin, CheHui }
