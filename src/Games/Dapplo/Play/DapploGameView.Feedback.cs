namespace Orvix.Games.Dapplo;

// What the child hears and sees around each drop. None of it changes the rules.
public sealed partial class DapploGameView
{
    public void PickedUp() => effect.Play(Clip.Pick);

    public void Accepted() => effect.Play(Clip.Place);

    /// <summary>Where each zone that has wobbled rests, so that a wobble never starts from inside another.</summary>
    readonly Dictionary<Node, Vector2> restOf = [];

    /// <summary>A refused piece: a soft boop, a puff where it fell and a gentle wobble of the zone that refused it.</summary>
    public void Refused(Vector2 where, DapploQuYu? zone = null)
    {
        effect.Play(Clip.Wrong);
        var puff = dragParent.Parent!.Add(puff_pre());
        puff.WorldPosition = where;
        After(0.8f, puff.Destroy);
        if (zone.OrNull() is not { } wobbling) return;
        var node = wobbling.Node;
        if (!restOf.TryGetValue(node, out var rest)) restOf[node] = rest = node.Position;
        node.StopTweens();
        node.Position = rest;
        node.PunchPosition(new Vector2(16, 0), 0.45f);
    }

    public void Sizzle() => effect2.Play(Clip.Sizzle);

    public void Munch() => effect2.Play(Clip.Munch);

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
