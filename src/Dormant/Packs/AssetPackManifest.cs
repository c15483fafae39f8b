namespace Orvix.Dormant;

/// <summary>
/// The manifest package's one asset: each package's direct dependencies, and the packages that come in variants, named
/// "name.variant".
/// </summary>
public sealed class AssetPackManifest
{
    /// <summary>The name of the asset that holds it in the manifest package.</summary>
    public const string AssetName = "manifest";

    public Dictionary<string, List<string>> dependencies = [];
    public List<string> variants = [];

    /// <summary>Every package that one needs, directly or through another, each once and before those that need it.</summary>
    public List<string> FullDependencies(string pack)
    {
        var order = new List<string>();
        var seen = new HashSet<string> { pack };
        void Visit(string name)
        {
            foreach (var dependency in dependencies.GetValueOrDefault(name) ?? [])
            {
                if (!seen.Add(dependency)) continue;
                Visit(dependency);
                order.Add(dependency);
            }
        }
        Visit(pack);
        return order;
    }
}
