namespace Orvix.Engine;

/// <summary>A scene that can be loaded by its path.</summary>
/// <param name="Path">The name it is loaded by.</param>
/// <param name="Build">Lays out its nodes.</param>
/// <param name="Packs">The content folders whose pictures are made ready while it loads.</param>
public sealed record Scene(string Path, Template<SceneObject> Build, params string[] Packs);
