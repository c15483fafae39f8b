namespace Orvix.Games.Dapplo;

/// <summary>The customer, a drop zone for the foods it eats from the hand. It walks in, orders, waits and eats.</summary>
public sealed class DapploPlayer : DapploQuYu
{
    public required RigView skele;

    public void InitData(string skinName)
    {
        skele.SetSkin(skinName);
        Run(FirstAnim());
    }

    public IEnumerable<Wait> FirstAnim()
    {
        yield return Wait.Seconds(PlaySkeleAnim("1come in", false).Duration);
        yield return Wait.Seconds(PlaySkeleAnim("2order", false).Duration);
        PlaySkeleAnim("3wait for", true);
    }

    public IEnumerable<Wait> PlayEatAnim()
    {
        yield return Wait.Seconds(PlaySkeleAnim("4eat", false).Duration);
        yield return Wait.Seconds(PlaySkeleAnim("5eat", false).Duration);
        yield return Wait.Seconds(PlaySkeleAnim("6happy", false).Duration);
        PlaySkeleAnim("3wait for", true);
    }

    public RigTrack PlaySkeleAnim(string animation, bool loop) => skele.Play(animation, loop);
}
