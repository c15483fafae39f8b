/*
 * Lists the sandbox's scenes, each with a name, a hint of its input and a builder. Builders are
 * kept as delegates, so reading the list lays out nothing; a scene's nodes are made when its Build
 * is called.
 */
namespace Orvix.Sandbox;

/// <summary>Every scene of the sandbox, by name.</summary>
public static class SandboxScenes
{
    public static IReadOnlyList<SandboxScene> All { get; } =
    [
        new("merge", "start; add, tap, clear, balls", NumberScenes.Merge),
        new("grid", "add, clear", NumberScenes.Grid),
        new("draws", "start", NumberScenes.Draws),
        new("storage", "click: upload, download, clear", StorageScene.Build),
        new("mole-data", "start", HarnessScenes.MoleData),
        new("cone", "start", HarnessScenes.Cone),
        new("skin", "start; A", HarnessScenes.Skin),
        new("video", "start", HarnessScenes.Video),
        new("orientation", "click", HarnessScenes.Orientation),
        new("hook", "click", ExperimentScenes.Hook),
        new("time-scale", "click", ExperimentScenes.TimeScale),
        new("fill-push", "A, D, click", ExperimentScenes.FillPush),
        new("records", "start; click", ExperimentScenes.Records),
        new("capture", "start", ExperimentScenes.Capture),
        new("drag", "drag; click", PrototypeScenes.Drag),
        new("houses", "A, S, D, F; click a round", PrototypeScenes.Houses),
        new("balloons", "Space; click", PrototypeScenes.Balloons),
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "drag" finds its scene, "Drag" gives null. The first
    /// of two equal names wins, so a new entry needs a name of its own.
    /// </summary>
    public static SandboxScene? Named(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
