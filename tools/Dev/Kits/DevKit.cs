namespace Orvix.Dev;

/// <summary>What the shell or a game plugs into <c>./dev</c>. Every subclass in this project is found by itself.</summary>
public abstract class DevKit(string title)
{
    public static IReadOnlyList<DevKit> All { get; } =
    [
        .. typeof(DevKit).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(DevKit)) && !type.IsAbstract)
            .Select(type => (DevKit)Activator.CreateInstance(type)!).OrderBy(kit => kit is GameKit).ThenBy(kit => kit.Title),
    ];

    public string Title => title;

    /// <summary>Its folder in content/.</summary>
    public string Pack => title.ToLowerInvariant();

    /// <summary>The content folders that it is responsible for.</summary>
    public virtual string[] Packs => [Pack];

    /// <summary>Plays all of it from the start of the app, printing a line for each thing achieved.</summary>
    public abstract void Play(TestOptions options, TextWriter report);

    /// <summary>Visits every screen, marking each with <see cref="TestApp.Shot"/>.</summary>
    public abstract void Tour(TestOptions options);

    /// <summary>Names of the layers that hold a world larger than the screen, which scrolls beneath it as the child plays.</summary>
    public virtual IReadOnlyCollection<string> Worlds => [];

    /// <summary>Fails if something that must always hold does not. The monkey asks after each of its actions.</summary>
    public virtual void Inspect(TestApp app) { }

    /// <summary>
    /// The error lines that the rules ask the app to log in its next frame, as it stands now, with <paramref name="key"/>
    /// going down in that frame if one is given; none while something else than this shows. The monkey lets exactly these
    /// pass, and counts any other logged error as a fault.
    /// </summary>
    public virtual IEnumerable<string> RequiredErrors(TestApp app, char? key) => [];

    /// <summary>Writes its generated level tables and pictures into its content folder.</summary>
    public virtual void Generate(string folder) { }

    /// <summary>Writes a config resource, one record to a line.</summary>
    protected static void WriteTable<T>(string folder, string name, IEnumerable<T> records) => SafeFile.Write(
        Path.Combine(folder, "config", name + ".json"),
        $"[\n{string.Join(",\n", records.Select(record => "  " + Json.Write(record)))}\n]\n");
}
