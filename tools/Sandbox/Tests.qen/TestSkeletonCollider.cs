using Orvix.Engine;

namespace Tests.qen;

/// <summary>Logs the collider under each press.</summary>
public sealed class TestSkeletonCollider : Component
{
    protected override void Update()
    {
        if (Input.WasPressed) ColliderProbe.Log(Input.Position);
    }
}
