namespace Orvix.Shell;

/// <summary>Reports presses on a rig, with a number that tells which.</summary>
public sealed class SkeletonTrigger : Component, IPointerDown, IPointerUp
{
    public int EntityId;
    public Action<int>? nPointerDown;
    public Action<int>? onPointerUp;

    public void OnPointerDown(PointerEvent pointer) => nPointerDown?.Invoke(EntityId);

    public void OnPointerUp(PointerEvent pointer)
    {
        EngineLog.Info("OnPointerUp " + EntityId);
        onPointerUp?.Invoke(EntityId);
    }
}
