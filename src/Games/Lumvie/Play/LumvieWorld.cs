namespace Orvix.Games.Lumvie;

/// <summary>A level's world: its background and the three layers that scroll at their own speeds, far, middle and pillars.</summary>
public sealed class LumvieWorld : Component
{
    public required Image bg;

    /// <summary>The far and middle layers hold tiles, copied as the score rises.</summary>
    public required Node far, middle;

    /// <summary>The pillar layer holds the pillars and the trees among them.</summary>
    public required Node pillarLayer, zhuziParent, treeParent;

    /// <summary>A tree (shu) of the level.</summary>
    public required Template<SceneObject> tree;

    public required Node cloudParent;
}
