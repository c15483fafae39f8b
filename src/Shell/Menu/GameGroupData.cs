namespace Orvix.Shell;

/// <summary>One row of the menu.</summary>
public sealed record GameGroupData(GameTypeInfo gameTypeInfo, List<GameData> gameDatas);
