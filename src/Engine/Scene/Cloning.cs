using System.Collections;
using System.Reflection;

namespace Orvix.Engine;

/// <summary>Copies a tree of nodes. Public fields and settable properties are copied; private state starts afresh.</summary>
public static class Cloning
{
    /// <summary>A copy that is not yet on the stage. References to things inside the tree point into the copy.</summary>
    public static T Clone<T>(this T item) where T : SceneObject
    {
        Dictionary<SceneObject, SceneObject> copies = [];
        CopyShape(item.Node, copies);
        foreach (var (from, to) in copies) CopyMembers(from, to, copies);
        return (T)copies[item];
    }

    static Node CopyShape(Node node, Dictionary<SceneObject, SceneObject> copies)
    {
        var copy = new Node();
        copies[node] = copy;
        foreach (var component in node.components)
        {
            copies[component] = copy.Attach((Component)Activator.CreateInstance(component.GetType())!);
        }
        foreach (var child in node.children) copy.Add(CopyShape(child, copies));
        return copy;
    }

    static void CopyMembers(SceneObject from, SceneObject to, Dictionary<SceneObject, SceneObject> copies)
    {
        const BindingFlags visible = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in from.GetType().GetFields(visible)) field.SetValue(to, Redirect(field.GetValue(from), copies));
        foreach (var property in from.GetType().GetProperties(visible))
        {
            // These are other views of Position and of the tree's order, which are copied already.
            var derived = from is Node
                && property.Name is nameof(Node.LocalPosition) or nameof(Node.WorldPosition) or nameof(Node.SiblingIndex);
            if (!derived && property.GetSetMethod() != null) property.SetValue(to, Redirect(property.GetValue(from), copies));
        }
    }

    static object? Redirect(object? value, Dictionary<SceneObject, SceneObject> copies)
    {
        switch (value)
        {
            case SceneObject item:
                return copies.GetValueOrDefault(item, item);
            case Job:
                return null;
            case IList list when list is Array { Rank: 1 } || list.GetType().IsGenericType && !list.IsReadOnly:
                var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
                for (var i = 0; i < copy.Count; i++) copy[i] = Redirect(copy[i], copies);
                return copy;
            default:
                return value;
        }
    }
}
