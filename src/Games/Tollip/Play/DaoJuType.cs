namespace Orvix.Games.Tollip;

/// <summary>The props: the axe (futou) and the bomb (zhadan).</summary>
public enum DaoJuType { None, FuTou, ZhaDan }
