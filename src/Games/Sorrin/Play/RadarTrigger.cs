namespace Orvix.Games.Sorrin;

/// <summary>The beam that the sweep moves across the board: a pit shows while the beam is over it.</summary>
public sealed class RadarTrigger : Component, ITriggerEnter, ITriggerExit
{
    public required Animator animator;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name.Contains("keng")) other.Node.Get<KengController>()?.showSelf();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Name.Contains("keng")) other.Node.Get<KengController>()?.disableSelf();
    }

    public void ShowAnim() => animator.Node.Active = true;

    public void DisAnim() => animator.Node.Active = false;
}
