namespace Orvix.Dormant;

/// <summary>The process-wide entry of the outer start-up: the first one to wake stays alive across scene loads.</summary>
public sealed class Entry : Component
{
    static readonly PerRun<Entry?> Live = new(() => null);

    public PublishConfig publishConfig = new();

    public static Entry? mInstance => Live.Value.OrNull();

    public static Entry? instance => mInstance;

    public void InitData() { }

    protected override void Created() => Live.Value = this;

    /// <summary>Only a node at the top of the stage can outlive its scene, so the entry moves there.</summary>
    protected override void Started()
    {
        if (Node.Parent != Stage.Root) Node.SetParent(Stage.Root);
        Node.KeptAcrossScenes = true;
    }
}
