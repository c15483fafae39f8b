using Orvix.Engine;
using Orvix.Shell;

namespace Tests.qen;

/// <summary>Draws from a one-element list while leaving that element out: the list keeps it, so it logs 1.</summary>
public sealed class VandrelView : Component
{
    protected override void Started() => EngineLog.Info(new List<int> { 1 }.GetRandomItem(1));
}
