namespace Orvix.Engine;

/// <summary>
/// A keyframed movement of one node, as a state of an <see cref="AnimatorController"/>. Moves, turns and scales are
/// relative to how the node lay before, so one motion suits every piece.
/// </summary>
public sealed class Motion(float seconds, bool loops = false)
{
    internal readonly List<Curve> Curves = [];

    public float Duration => seconds;
    public bool Loops => loops;

    public Motion Move(params Keyframe[] keys) => Add(Channel.Move, keys);
    public Motion Turn(params Keyframe[] keys) => Add(Channel.Turn, keys);
    public Motion Scale(params Keyframe[] keys) => Add(Channel.Scale, keys);
    public Motion Fade(params Keyframe[] keys) => Add(Channel.Fade, keys);

    Motion Add(Channel channel, Keyframe[] keys)
    {
        Curves.Add(new Curve(channel, keys, Ease.Smooth));
        return this;
    }
}
