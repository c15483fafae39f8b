namespace Orvix.Engine;

/// <summary>A scene that can be loaded by its path.</summary>
/// <param name="Path">The name it is loaded by.</param>
/// <param name="Build">Lays out its nodes.</param>
/// <param name="Packs">
/// The content folders that it draws from. While it loads, the pictures of the first, its own, are rasterised; those of
/// the others, of which it will show only a few, are just read.
/// </param>
public sealed record Scene(string Path, Template<SceneObject> Build, params string[] Packs);
