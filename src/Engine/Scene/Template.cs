namespace Orvix.Engine;

/// <summary>Builds a fresh tree of nodes, wired but not yet on the stage; <see cref="Node.Add{T}"/> brings it to life.</summary>
public delegate T Template<out T>() where T : SceneObject;
