namespace Orvix.Games.Tollip;

/// <summary>What a gift holds: a rain cloud (yunduo), a dragonfly (qingting), the bomb or the axe.</summary>
public enum LiWuType { None, YunDuo, QingTing, ZhaDan, FuTou }
