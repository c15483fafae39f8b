using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvix.Engine;

/// <summary>
/// Compiles the code of a scene while its loading bar shows, on a thread of its own. Otherwise the first minute of a game
/// compiles each method as it is first called, a millisecond here and there within the frames.
/// </summary>
static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> Warmed = [];
    static readonly HashSet<Type> Instantiations = [];
    static readonly object Gate = new();

    /// <summary>
    /// Compiles the assembly of the scene, the app's assemblies that it uses, the engine, and the physics if the scene
    /// keeps bodies or colliders: those that have not been yet. What is compiled stays in memory, so the physics of one
    /// game is not paid for by the others.
    /// </summary>
    public static void Warm(Scene scene)
    {
        if (scene.Build.Method.DeclaringType?.Assembly is not { } own) return;
        var engine = typeof(CodeWarmer).Assembly;
        List<Assembly> code =
        [
            own,
            .. own.GetReferencedAssemblies().Select(Assembly.Load)
                .Where(used => used.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name)),
            engine,
        ];
        if (KeepsPhysics(own)) code.Add(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly);
        code.RemoveAll(assembly => !Warmed.Add(assembly));
        if (code.Count == 0) return;
        var types = code.SelectMany(assembly => assembly.GetTypes()).ToList();
        new Thread(() => Compile(types)) { IsBackground = true, Name = "Warmer", Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Compiles the methods of these types, and of the generic types filled in with them that they use.</summary>
    internal static void Compile(IEnumerable<Type> types)
    {
        lock (Gate)
        {
            foreach (var type in types)
            {
                if (!type.ContainsGenericParameters) CompileDeclared(type);
                var pending = new Stack<Type>(Instantiated(type, type.Assembly));
                while (pending.TryPop(out var used))
                {
                    if (!Instantiations.Add(used)) continue;
                    CompileDeclared(used);
                    foreach (var deeper in Instantiated(used, type.Assembly)) pending.Push(deeper);
                }
            }
        }
    }

    /// <summary>
    /// The generic types, filled in with the assembly's own types, that a type is built on or keeps in its fields: a game's
    /// view on the shared screens, a list of the engine's particles, the physics' tree of its own proxies. Generic code
    /// is compiled for each such filling, so compiling the assembly's own methods leaves it out.
    /// </summary>
    static IEnumerable<Type> Instantiated(Type type, Assembly assembly)
    {
        IEnumerable<Type> bases = [];
        for (var above = type.BaseType; above != null; above = above.BaseType) bases = bases.Append(above);
        return bases.Concat(type.GetFields(Declared).Select(field => field.FieldType))
            .Where(used => used.IsConstructedGenericType && !used.ContainsGenericParameters && Involves(used, assembly)
                && !IsShared(used));
    }

    /// <summary>
    /// Whether a type is one of the runtime's own collections filled in with classes only, whose code every such filling
    /// shares and the app has mostly compiled already. Compiling all its methods would keep many that are never called.
    /// </summary>
    static bool IsShared(Type type) =>
        type.Assembly == typeof(object).Assembly && type.GenericTypeArguments.All(argument => !argument.IsValueType);

    static bool KeepsPhysics(Assembly assembly) => assembly.GetTypes().Any(type => type.GetFields(Declared)
        .Any(field => field.FieldType.IsAssignableTo(typeof(Body)) || field.FieldType.IsAssignableTo(typeof(Collider))));

    static bool Involves(Type type, Assembly assembly) =>
        type.Assembly == assembly || type.GenericTypeArguments.Any(argument => Involves(argument, assembly));

    static void CompileDeclared(Type type)
    {
        var filling = type.IsConstructedGenericType ? type.GenericTypeArguments.Select(argument => argument.TypeHandle).ToArray() : null;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            try
            {
                // A method that is only ever called through an interface has no entry point yet, and the runtime does not
                // compile such a method ahead; asking for its address gives it one.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle, filling);
            }
            catch (Exception)
            {
                // A method that cannot be compiled ahead is compiled when it is first called, as it would be anyway.
            }
        }
    }
}
