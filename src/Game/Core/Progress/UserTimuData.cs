namespace Orvix.Game.Core;

/// <summary>What every game keeps of a question (timu).</summary>
public class UserTimuData
{
    public int timuIndex;
    public bool unlocked;

    public void Unlock() => unlocked = true;
}
