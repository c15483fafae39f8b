namespace Orvix.Games.Mossvik;

/// <summary>What blocks a window: nothing, a bar on its top or right edge, both bars, or a monster that fills it.</summary>
[Flags]
public enum ObstacleType { Default = 0, UP = 1, Right = 2, UPandRight = UP | Right, All = 4 }
