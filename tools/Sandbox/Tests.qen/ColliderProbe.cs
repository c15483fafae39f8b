using Orvix.Engine;

namespace Tests.qen;

/// <summary>Names the collider under a point, as a ray of no length from it would find it.</summary>
public static class ColliderProbe
{
    public static void Log(Vector2 point)
    {
        if (Physics.OverlapPoint(point).FirstOrDefault() is { } hit) EngineLog.Info(hit.Node.Name);
    }
}
