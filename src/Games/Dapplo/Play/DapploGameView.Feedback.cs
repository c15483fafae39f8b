namespace Orvix.Games.Dapplo;

// What the child hears and sees around each drop. None of it changes the rules.
public sealed partial class DapploGameView
{
    public void PickedUp() => effect.Play(Clip.Pick);

    public void Accepted() => effect.Play(Clip.Place);

    /// <summary>A refused piece: a soft boop and a puff where it fell, never a scare.</summary>
    public void Refused(Vector2 where)
    {
        effect.Play(Clip.Wrong);
        var puff = dragParent.Parent!.Add(puff_pre());
        puff.WorldPosition = where;
        After(0.8f, puff.Destroy);
    }

    public void Sizzle() => effect2.Play(Clip.Sizzle);

    public void Sprinkled(Vector2 where) => effect2.Play(Clip.Shake);

    public void Pouring() => effect2.Play(Clip.Pour);

    public void Frying() => effect2.Play(Clip.Sizzle);

    /// <summary>A finished pizza: sparkles where it was.</summary>
    void Served(Vector2 where)
    {
        effect.Play(Clip.Place);
        var puff = dragParent.Parent!.Add(puff_pre());
        puff.WorldPosition = where;
        After(0.8f, puff.Destroy);
    }
}
