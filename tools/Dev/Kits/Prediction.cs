namespace Orvix.Dev;

/// <summary>
/// What a bot's own model of the rules says that the question it has just played earns, and the moves that the rules
/// forbid which it tried on the way. <see cref="GameKit"/> holds it against what the result screen shows.
/// </summary>
/// <param name="Score">The score that the bot's moves earn by its own reckoning, not by the game's.</param>
/// <param name="How">A few words on how it went.</param>
public sealed record Prediction(int Score, string How)
{
    /// <summary>The stars that the score earns by the stars rule, unless the game's rules give them another way or none.</summary>
    public int? Stars { get; init; } = StarsFor(Score);

    /// <summary>False when the bot lost points on purpose in the play that reached this result.</summary>
    public bool Faultless { get; init; } = true;

    /// <summary>The forbidden moves that were tried, each found refused as the rules say, and the mistakes made on purpose.</summary>
    public IReadOnlyList<string> Tried { get; init; } = [];

    /// <summary>The stars rule: none at 0 or below, one below 60, two below 90, and three from 90 on.</summary>
    public static int StarsFor(int score) => score switch { <= 0 => 0, < 60 => 1, < 90 => 2, _ => 3 };
}
