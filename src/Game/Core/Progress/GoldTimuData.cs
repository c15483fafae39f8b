namespace Orvix.Game.Core;

/// <summary>
/// The record of a question that pays gold (jinbi) and keeps an unfinished run. A game's subclass adds the rest of the run.
/// </summary>
public class GoldTimuData : UserTimuData
{
    /// <summary>The gold of all its runs together.</summary>
    public int jinbi;

    /// <summary>The score of the unfinished run; 0 when none is stored.</summary>
    public int score;

    public override void Check(SaveCheck save) => (jinbi, score) = (save.Amount(nameof(jinbi), jinbi), save.Amount(nameof(score), score));

    /// <summary>Throws the stored run away. The caller saves.</summary>
    public virtual void ClearLastData() => score = 0;
}
