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
    ];

    public static SandboxScene? Named(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
