using Orvix.Engine;

namespace Tests.qen.Games;

/// <summary>The skeleton's game: only the time scale it would play at.</summary>
public sealed class BaseGame : Component
{
    public float timeScale = 1;
}
