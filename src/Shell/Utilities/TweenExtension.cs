namespace Orvix.Shell;

/// <summary>A timer in the shape of a tween, so that it can stand in a sequence.</summary>
public static class TweenExtension
{
    /// <summary>Runs <paramref name="callback"/> after a time; with <paramref name="isIndependentUpdate"/> also during a pause.</summary>
    public static Tween To(this SceneObject owner, float time, Action? callback, bool isIndependentUpdate) =>
        new Tween(owner, time, begin: null).OnRealTime(isIndependentUpdate).Then(callback);
}
