namespace Orvix.Games.Wendral;

/// <summary>An explosion. When it has played, it goes, and takes with it what it was set on.</summary>
public sealed class Boom : Component
{
    public const string AnimationName = "animation";

    public required RigView skeleton;

    /// <summary>Destroyed with the explosion when it ends, if any.</summary>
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
        Node.Destroy();
    }
}
