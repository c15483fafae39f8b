namespace Orvix.Game.Core;

/// <summary>How a question or a level ended.</summary>
public enum GameLevelResult { Successed, Failed }
