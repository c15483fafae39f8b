namespace Orvix.Games.Wendral;

/// <summary>An explosion. When it has played, it takes with it what it was set on, or else itself.</summary>
public sealed class Boom : Component
{
    public const string AnimationName = "animation";

    public required RigView skeleton;

    /// <summary>Destroyed when the explosion ends; none to destroy the explosion itself.</summary>
    public Node? parentObject;

    public void InitData(Node? parentObject) => this.parentObject = parentObject;

    protected override void Started()
    {
        skeleton.Speed = 0.5f;
        skeleton.Play(AnimationName).Then(Ended, this);
    }

    void Ended()
    {
        if (parentObject.Exists()) parentObject.Destroy();
        else Node.Destroy();
    }
}
