namespace Orvix.Engine;

/// <summary>Replaces the current scene by another, sparing the nodes that are kept across scenes.</summary>
public static class Scenes
{
    static IReadOnlyList<Scene> known = [];
    static SceneLoad? loading;

    public static Scene? Current { get; private set; }

    /// <summary>Set by the drawing side; without it a scene is ready at once.</summary>
    public static IScenePreparer? Preparer { get; set; }

    public static bool Has(string path) => known.Any(scene => scene.Path == path);

    /// <summary>Has pictures of the scene's <see cref="Scene.Later"/> folders made ready before they are shown.</summary>
    public static void PrepareAhead(IReadOnlyCollection<Picture> pictures) => Preparer?.PrepareAhead(pictures);

    /// <summary>
    /// Begins loading; the scene takes over at the beginning of a later frame. An additive load adds the scene's nodes
    /// beside those that are open, and leaves <see cref="Current"/> as it is.
    /// </summary>
    public static SceneLoad Load(string path, bool additive = false)
    {
        var scene = known.FirstOrDefault(scene => scene.Path == path) ?? throw new ArgumentException($"No scene '{path}'.");
        Preparer?.Prepare(scene);
        if (Preparer != null) CodeWarmer.Warm(scene);
        return loading = new SceneLoad(scene, additive);
    }

    internal static void Reset(IReadOnlyList<Scene> scenes)
    {
        known = scenes;
        Current = null;
        Preparer = null;
        loading = scenes.Count > 0 ? new SceneLoad(scenes[0]) : null;
    }

    internal static void Advance()
    {
        if (loading is not { } load) return;
        load.Progress = SceneLoad.Ready * (Preparer?.Progress ?? 1);
        if (load.Progress < SceneLoad.Ready || !load.AllowActivation) return;
        loading = null;
        if (!load.Additive)
        {
            foreach (var node in Stage.Root.Children.Where(node => !node.KeptAcrossScenes).ToList()) node.DestroyNow();
            Current = load.Scene;
        }
        Guard.Run(load.Scene, static scene => Stage.Root.Add(scene.Build()));
        load.Progress = 1;
        if (Preparer == null) return;
        // The last scene's objects are garbage now. Left to itself the runtime would keep the room they took, as it keeps
        // the room of a busy heap, and this is the one frame in which a long collection goes unseen.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Preparer.Settle();
    }
}
