namespace Orvix.Engine;

/// <summary>Named motions and the ways between them. The first state is the one an <see cref="Animator"/> begins in.</summary>
public sealed class AnimatorController
{
    internal readonly OrderedDictionary<string, Motion> States = [];
    internal readonly List<(string? From, string To, string? Parameter, bool Value)> Transitions = [];

    public AnimatorController State(string name, Motion motion)
    {
        States.Add(name, motion);
        return this;
    }

    /// <summary>Goes to a state when a flag has the value or a trigger is set: from one state, or from any other.</summary>
    public AnimatorController When(string parameter, string to, string? from = null, bool value = true)
    {
        Transitions.Add((from, to, parameter, value));
        return this;
    }

    /// <summary>Goes on to another state when a motion has played through.</summary>
    public AnimatorController After(string from, string to)
    {
        Transitions.Add((from, to, null, true));
        return this;
    }
}
