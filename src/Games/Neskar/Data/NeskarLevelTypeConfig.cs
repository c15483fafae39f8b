namespace Orvix.Games.Neskar;

/// <summary>One round of a question. The puzzles themselves are built into the game (<see cref="YiBiHuaData"/>).</summary>
public sealed class NeskarLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>A guide step for the round, −1 for none. Nothing reads it.</summary>
    public int guide = -1;
}
