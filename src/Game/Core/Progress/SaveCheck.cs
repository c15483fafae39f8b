namespace Orvix.Game.Core;

/// <summary>
/// A progress tree read from a file, held against what the game's content allows now. Each record checks its own fields
/// in <c>Check</c>: a value that can be put right without guessing is mended, a part that cannot is dropped, and either
/// is noted under the field's path, so that the reader can keep the original and log what changed.
/// </summary>
public sealed class SaveCheck(ProgressModel model)
{
    /// <summary>Gold and scores stay below this, so that adding a run's gain can never overflow.</summary>
    public const int Most = 1_000_000_000;

    readonly List<string> changes = [];
    readonly Stack<string> path = [];

    /// <summary>The game whose save is checked, with all its content.</summary>
    public ProgressModel Model { get; } = model;

    /// <summary>The level record being checked, and its level info.</summary>
    public UserLevelData Record { get; private set; } = null!;

    /// <inheritdoc cref="Record"/>
    public GameLevelInfo Level { get; private set; } = null!;

    /// <summary>What was mended or dropped, one note each, under the field's path.</summary>
    public IReadOnlyList<string> Changes => changes;

    /// <summary>Checks a part of the tree under its name.</summary>
    public void In(string name, Action check)
    {
        path.Push(name);
        try
        {
            check();
        }
        finally
        {
            path.Pop();
        }
    }

    /// <summary>Checks a level record against its level info.</summary>
    public void InLevel(string name, UserLevelData record, GameLevelInfo info)
    {
        (Record, Level) = (record, info);
        In(name, () => record.Check(this));
    }

    /// <summary>A number within its bounds; one outside is mended to the nearer bound.</summary>
    public int Limit(string field, int value, int least, int most) => Mend(field, value, Math.Clamp(value, least, Math.Max(least, most)));

    /// <summary>A count or amount: not below 0 and not so high that adding to it could overflow.</summary>
    public int Amount(string field, int value) => Limit(field, value, 0, Most);

    /// <summary>The value that the content or the rest of the record determines; a stored value that differs is mended.</summary>
    public T Mend<T>(string field, T value, T right)
    {
        if (!EqualityComparer<T>.Default.Equals(value, right)) changes.Add($"{Here(field)} {value} → {right}");
        return right;
    }

    /// <summary>Notes a part that is left out because it cannot be put right.</summary>
    public void Drop(string part, string why) => changes.Add($"{Here(part)} dropped: {why}");

    /// <summary>Drops the flags past the first <paramref name="count"/>, which the content has nothing for.</summary>
    public void Flags(string field, List<bool> flags, int count, string what)
    {
        if (flags.Count <= count) return;
        Drop($"{field}[{count}..]", $"the game has {count} {what}");
        flags.RemoveRange(count, flags.Count - count);
    }

    string Here(string field) => string.Join('.', path.Reverse().Append(field));
}
