using System.Collections.Concurrent;

namespace Orvix.Engine;

/// <summary>
/// The files packed with the app, by name. A file <c>content/PACK/KIND/NAME.ext</c> answers to "PACK/NAME", to
/// "KIND/NAME" and to "NAME". Names are looked up in a list of those files, so none can reach outside the folder.
/// </summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, Lazy<object?>> Loaded = [];
    static readonly ConcurrentDictionary<string, WeakReference<object>> Released = [];
    static readonly ConcurrentQueue<string> Faults = [];
    static Dictionary<string, string> files = [];
    static List<(string Pack, string Name)> art = [];

    /// <summary>
    /// The content of a macOS app bundle, in Contents/Resources beside the program's Contents/MacOS, or else the nearest
    /// folder named "content" beside the program or above it.
    /// </summary>
    /// <param name="program">The program's folder; by default the running one's.</param>
    public static string? FindContentFolder(string? program = null)
    {
        program ??= AppContext.BaseDirectory;
        IEnumerable<string> Candidates()
        {
            yield return Path.Combine(program, "..", "Resources", "content");
            for (var folder = new DirectoryInfo(program); folder != null; folder = folder.Parent)
            {
                yield return Path.Combine(folder.FullName, "content");
            }
        }
        return Candidates().Select(Path.GetFullPath).FirstOrDefault(content => Directory.Exists(Path.Combine(content, "shell")));
    }

    public static bool HasSprite(string name) => files.ContainsKey(name + ".svg");
    public static bool HasRig(string name) => files.ContainsKey(name + ".rig");
    public static bool HasVideo(string name) => files.ContainsKey(name + ".webp");

    /// <summary>The text of a JSON resource; a missing one is a fault.</summary>
    public static string Text(string name) =>
        File.ReadAllText(files.GetValueOrDefault(name + ".json") ?? throw new FileNotFoundException($"No resource '{name}'."));

    // A picture, sound or video that is missing or malformed is logged and reads as null; the app goes on without it.

    public static Sprite? Sprite(string name) => Reporting(LoadSprite(name));

    public static Rig? Rig(string name) => Reporting(LoadRig(name));

    public static AudioClip? Sound(string name) => Reporting(Load(name + ".ogg", file => new AudioClip(file)));

    public static VideoClip? Video(string name) =>
        Reporting(Load(name + ".webp", file => new VideoClip(file, files.ContainsKey(name + ".ogg") ? Sound(name) : null)));

    // Files that come from elsewhere than the content folders, such as a package unpacked at run time. They are cached by
    // their full path like the packed ones, and a fault is a fault of the caller's.

    public static Sprite SpriteFromFile(string file) => (Sprite)FromFile(file, path => new Sprite(path));

    public static AudioClip SoundFromFile(string file) => (AudioClip)FromFile(file, path => new AudioClip(path));

    public static string TextFromFile(string file) => File.ReadAllText(Path.GetFullPath(file));

    /// <summary>
    /// Lets go of every resource that nothing outside the cache holds any more: the cache forgets its own references, and
    /// a resource that is still in use is found again when it is asked for next.
    /// </summary>
    public static void ReleaseUnused()
    {
        foreach (var (file, entry) in Loaded)
        {
            if (entry is { IsValueCreated: true, Value: { } resource }) Released[file] = new WeakReference<object>(resource);
        }
        Loaded.Clear();
        foreach (var (file, reference) in Released)
        {
            if (!reference.TryGetTarget(out _)) Released.TryRemove(file, out _);
        }
    }

    /// <summary>The names of a pack's sprites and rigs.</summary>
    public static IEnumerable<string> ArtOf(string pack) => art.Where(entry => entry.Pack == pack).Select(entry => entry.Name);

    /// <summary>Notes a fault in a file from any thread; it reaches the log on the main one.</summary>
    public static void ReportLater(string file, Exception fault) => Faults.Enqueue($"Cannot read {file}: {fault.Message}");

    internal static void ReportFaults()
    {
        while (Faults.TryDequeue(out var fault)) EngineLog.Error(fault);
    }

    /// <summary>For each piece of a pack's art, its name and a function that reads it and lists its pictures; for any thread.</summary>
    internal static IEnumerable<(string Name, Func<IEnumerable<Picture>> Read)> PicturesOf(string pack) =>
        ArtOf(pack).Select<string, (string, Func<IEnumerable<Picture>>)>(name => (name, HasRig(name)
            ? () => LoadRig(name) is { } rig ? rig.Layers(rig.Skins.Take(1).ToList()).Select(layer => layer.Picture) : []
            : () => LoadSprite(name) is { } sprite ? [sprite] : []));

    internal static void Reset(IReadOnlyList<string> folders)
    {
        (files, art) = ([], []);
        Released.Clear();
        Faults.Clear();
        foreach (var folder in folders)
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                if (Path.GetRelativePath(folder, file).Replace('\\', '/').Split('/', 3) is not [var pack, var kind, var rest]) continue;
                // A family's master drawing is only the source of its generated members.
                if (rest.EndsWith(".family.svg")) continue;
                if (files.TryAdd($"{pack}/{rest}", file) && rest.EndsWith(".svg")) art.Add((pack, $"{pack}/{rest[..^4]}"));
                files.TryAdd($"{kind}/{rest}", file);
                files.TryAdd(rest, file);
            }
        }
    }

    static object FromFile(string file, Func<string, object> read)
    {
        var path = Path.GetFullPath(file);
        var entry = Loaded.GetOrAdd(path, key => new Lazy<object?>(() => Adopted(key) ?? read(key)));
        try
        {
            return entry.Value!;
        }
        catch
        {
            // A file that could not be read is tried again next time: it may have been mended meanwhile.
            Loaded.TryRemove(new KeyValuePair<string, Lazy<object?>>(path, entry));
            throw;
        }
    }

    static object? Adopted(string file) => Released.TryRemove(file, out var reference) && reference.TryGetTarget(out var resource) ? resource : null;

    static Sprite? LoadSprite(string name) => Load(name + ".svg", file => new Sprite(file));

    static Rig? LoadRig(string name) => Load(name + ".rig", file => new Rig(Path.ChangeExtension(file, ".svg"), file));

    static T? Reporting<T>(T? resource)
    {
        ReportFaults();
        return resource;
    }

    static T? Load<T>(string name, Func<string, T> read) where T : class
    {
        if (!files.TryGetValue(name, out var file))
        {
            Faults.Enqueue($"No resource '{name}'.");
            return null;
        }
        return (T?)Loaded.GetOrAdd(file, new Lazy<object?>(() =>
        {
            try
            {
                return Adopted(file) ?? read(file);
            }
            catch (Exception fault)
            {
                ReportLater(file, fault);
                return null;
            }
        })).Value;
    }
}
