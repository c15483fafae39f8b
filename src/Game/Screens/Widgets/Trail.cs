namespace Orvix.Game.Screens;

/// <summary>Leaves a short-lived effect behind something that flies.</summary>
public sealed class Trail : Component
{
    public required Node trailParent;
    public required Template<SceneObject> effectPrefab;

    /// <summary>The time is real, as gifts fly while the game is paused.</summary>
    public void ShowTrail(float time)
    {
        var effect = trailParent.Add(effectPrefab()).Node;
        effect.After(time, effect.Destroy, realTime: true);
    }
}
