using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvix.Engine;

/// <summary>
/// Compiles the code of a scene while its loading bar shows, on a thread of its own. Otherwise the first minute of a game
/// compiles each method as it is first called, a millisecond here and there within the frames.
/// </summary>
static class CodeWarmer
{
    static readonly HashSet<Assembly> Warmed = [];

    /// <summary>Compiles the assembly of the scene and the app's assemblies that it uses, those that have not been yet.</summary>
    public static void Warm(Scene scene)
    {
        if (scene.Build.Method.DeclaringType?.Assembly is not { } own) return;
        var engine = typeof(CodeWarmer).Assembly.GetName().Name;
        List<Assembly> code = [own, .. own.GetReferencedAssemblies().Select(Assembly.Load)
            .Where(used => used.GetReferencedAssemblies().Any(name => name.Name == engine))];
        code.RemoveAll(assembly => !Warmed.Add(assembly));
        if (code.Count == 0) return;
        new Thread(() => code.ForEach(Compile)) { IsBackground = true, Name = "Warmer", Priority = ThreadPriority.BelowNormal }.Start();
    }

    static void Compile(Assembly assembly)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // A method that cannot be compiled ahead is compiled when it is first called, as it would be anyway.
                }
            }
        }
    }
}
