namespace Orvix.Engine;

/// <summary>A scene that can be loaded by its path.</summary>
/// <param name="Path">The name it is loaded by.</param>
/// <param name="Build">Lays out its nodes.</param>
/// <param name="Packs">
/// The content folders that it draws from. While it loads, the pictures of the first, its own, are rasterised; those of
/// the others, of which it will show only a few, are just read.
/// </param>
public sealed record Scene(string Path, Template<SceneObject> Build, params string[] Packs)
{
    /// <summary>
    /// Folders of its own pack, such as the pictures of one level each, that are too many to keep at once: they are read
    /// while the scene loads but rasterised only when the scene asks for them (<see cref="Scenes.PrepareAhead"/>) or shows
    /// them.
    /// </summary>
    public IReadOnlyList<string> Later { get; init; } = [];

    /// <summary>
    /// Pictures of its own pack that are shown smaller than they are drawn, such as pieces that wait in a tray, or that grow
    /// from nothing when they are first shown: the beginnings of their names, such as a folder's "shapes/", with the
    /// fraction of their size at which they are prepared. Shown larger, they are rasterised at the size shown.
    /// </summary>
    public IReadOnlyDictionary<string, float> Shrunk { get; init; } = new Dictionary<string, float>();
}
