using System.IO.Compression;

namespace Orvix.Dormant;

/// <summary>
/// A content package: a zip with one entry for each asset and an index, "pack.json", that names its assets and its
/// scenes. It carries data only. A scene is code that the app registers, so a package can only name such a scene and
/// bring what that scene shows. Once opened, its assets lie unpacked in a folder of their own until it is unloaded.
/// </summary>
public sealed class AssetPack
{
    public const string IndexName = "pack.json";

    readonly Dictionary<string, string> assets;

    AssetPack(string name, string folder, AssetPackIndex index)
    {
        (Name, Folder) = (name, folder);
        assets = index.assets;
        Scenes = index.scenes;
    }

    public string Name { get; }

    /// <summary>Where its assets lie unpacked.</summary>
    public string Folder { get; }

    public IReadOnlyList<string> Scenes { get; }

    public IEnumerable<string> AssetNames => assets.Keys;

    public bool HasScene(string scene) => Scenes.Contains(scene);

    /// <summary>Opens a package from its bytes, or fails with the reason it is no package.</summary>
    public static AssetPack Open(string name, byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
        var indexEntry = archive.GetEntry(IndexName) ?? throw new InvalidDataException($"It has no {IndexName}.");
        using var reader = new StreamReader(indexEntry.Open());
        var index = Json.Read<AssetPackIndex>(reader.ReadToEnd()) ?? throw new InvalidDataException($"Its {IndexName} is empty.");
        var folder = Path.Combine(Path.GetTempPath(), "orvix-packs", $"{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var (asset, entryName) in index.assets)
            {
                var entry = archive.GetEntry(entryName) ?? throw new InvalidDataException($"Its asset {asset} has no entry {entryName}.");
                var target = ZipEntryNames.Resolve(folder, entryName) ?? throw new InvalidDataException($"Its entry {entryName} has an unsafe name.");
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                entry.ExtractToFile(target);
            }
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
        return new AssetPack(name, folder, index);
    }

    /// <summary>The file of an asset, or null when the package has none of that name.</summary>
    public string? FileOf(string asset) => assets.TryGetValue(asset, out var entry) ? Path.Combine(Folder, entry) : null;

    /// <summary>Reads an asset as a picture (<see cref="Sprite"/>), a sound (<see cref="AudioClip"/>), a text or its bytes.</summary>
    public object LoadAsset(string asset, Type type)
    {
        var file = FileOf(asset) ?? throw new FileNotFoundException($"The package {Name} has no asset {asset}.");
        if (type == typeof(Sprite)) return Resources.SpriteFromFile(file);
        if (type == typeof(AudioClip)) return Resources.SoundFromFile(file);
        if (type == typeof(string)) return Resources.TextFromFile(file);
        if (type == typeof(byte[])) return File.ReadAllBytes(file);
        throw new ArgumentException($"A package holds no assets of the type {type.Name}.");
    }

    /// <summary>Removes the unpacked assets.</summary>
    public void Unload()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            EngineLog.Warning($"Cannot remove the unpacked package {Name}: {fault.Message}");
        }
    }
}
