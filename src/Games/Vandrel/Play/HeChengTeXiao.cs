namespace Orvix.Games.Vandrel;

/// <summary>The effect (texiao) of a merge (hecheng): it plays once and is gone.</summary>
public sealed class HeChengTeXiao : Component
{
    public required RigView skeletonGraphic;

    /// <summary>Plays it in a skin (pifu).</summary>
    public void InitData(string pifu, string animName) => skeletonGraphic.SetSkin(pifu).Play(animName).Then(Node.Destroy);
}
