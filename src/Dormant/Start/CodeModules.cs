using System.Reflection;
using System.Runtime.Loader;

namespace Orvix.Dormant;

/// <summary>
/// A load context for the modules of a code package. A module that refers to another of the package finds it here; the
/// app's own assemblies come from the app.
/// </summary>
public sealed class CodeModules() : AssemblyLoadContext("code package", isCollectible: false)
{
    readonly Dictionary<string, Assembly> loaded = [];

    public Assembly LoadModule(byte[] bytes)
    {
        var module = LoadFromStream(new MemoryStream(bytes, writable: false));
        loaded[module.GetName().Name!] = module;
        return module;
    }

    protected override Assembly? Load(AssemblyName assemblyName) => loaded.GetValueOrDefault(assemblyName.Name!);
}
