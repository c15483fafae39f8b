namespace Orvix.Engine;

/// <summary>One named movement of a rig.</summary>
public sealed class RigAnimation(float seconds)
{
    internal readonly List<(int Bone, Curve Curve)> Curves = [];

    public float Duration => seconds;
}
