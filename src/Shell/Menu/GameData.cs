namespace Orvix.Shell;

/// <summary>One tile of the menu: a game's entry and its main icon (zhu tubiao).</summary>
public sealed record GameData(AppConfig appConfig, Sprite? zhutubiao = null);
