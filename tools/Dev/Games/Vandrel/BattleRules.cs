namespace Orvix.Dev.Vandrel;

/// <summary>
/// The bot's own model of the balloon battle's rules, with each level's number range read from the shipped config: which
/// drops are allowed, how a merge counts its operands, and what an attack scores.
/// </summary>
public sealed record BattleRules(int Level, int MinNumber, int MaxNumber)
{
    /// <summary>A row of the shipped level table, as far as the rules need it.</summary>
    public sealed record Row(int Level, int MinNumber = -1, int MaxNumber = -1);

    /// <summary>A balloon's number as the scoring sees it: its plain operands, and those of its longest equation.</summary>
    public readonly record struct Built(int Plain, int Longest)
    {
        public static Built Single => new(1, 1);
    }

    public static BattleRules Of(int level)
    {
        var row = Shipped.Table<Row>("vandrel", "VandrelConfig").Single(row => row.Level == level);
        return new BattleRules(level, row.MinNumber, row.MaxNumber);
    }

    /// <summary>In the first two levels the targets cap each number dropped; later levels bound the sum, both ends open.</summary>
    public bool Allows(int a, int b, IReadOnlyList<int> targets) =>
        Level <= 2 ? targets.All(target => target >= a && target >= b) : MinNumber < a + b && a + b < MaxNumber;

    /// <summary>
    /// A merge, the dragged balloon first. A number of more than three operands merges as a plain one; a plain number adds
    /// one operand, and two built ones give an equation of one more than the longer has.
    /// </summary>
    public static Built Merge(Built dragged, Built onto)
    {
        var (a, b) = (dragged.Plain > 3 ? 1 : dragged.Plain, onto.Plain > 3 ? 1 : onto.Plain);
        return new Built(a + b, a == 1 || b == 1 ? a + b : Math.Max(a, b) + 1);
    }

    /// <summary>The health that an attack takes: three with a rainbow balloon in it, else one.</summary>
    public static int Damage(bool hasRainbow) => hasRainbow ? 3 : 1;

    /// <summary>The points of an attack: 10 for an equation of two operands, 20 for three, 30 for four.</summary>
    public static int Score(Built attack) => attack.Longest switch { 2 => 10, 3 => 20, 4 => 30, _ => 0 };
}
