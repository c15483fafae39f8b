namespace Orvix.Game.Core;

/// <summary>What every game keeps of a question (timu).</summary>
public class UserTimuData
{
    public int timuIndex;
    public bool unlocked;

    public void Unlock() => unlocked = true;

    /// <summary>
    /// Limits the record's fields to what its level (<see cref="SaveCheck.Level"/>) allows; its index is already its
    /// place. A game with fields of its own overrides this, calls the base and limits them.
    /// </summary>
    public virtual void Check(SaveCheck save) { }
}
