/*
 * Plays a page's entrance animation once and then loops its idle one. InitData must set the rig
 * and both names before Show, which reads them and chains to Idle.
 */
namespace Orvix.Shell;

/// <summary>The animated scene and the caption of one intro page.</summary>
public sealed class DisPlayItem : TazuMono
{
    public required Text caption;

    string showAimation = "";
    string idleAnimation = "";

    public RigView skeleton => field ??= Node.Below<RigView>()!;

    public void InitData(Rig? dataAsset, string showAimation, string idleAnimation)
    {
        (this.showAimation, this.idleAnimation) = (showAimation, idleAnimation);
        skeleton.Rig = dataAsset;
        Show();
    }

    public void Show() => skeleton.Play(showAimation).Then(Idle);

    public void Idle() => skeleton.Play(idleAnimation, loop: true);
}
