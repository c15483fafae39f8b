namespace Orvix.Dev;

/// <summary>How a <see cref="TestApp"/> differs from the app as it is shipped.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Starts as on a new machine, with the privacy terms and the intro pages.</summary>
    public bool FirstStart { get; init; }

    /// <summary>The app's entry in the app config list.</summary>
    public string Edition { get; init; } = "OrvixZelth";

    public bool Developer { get; init; }

    /// <summary>Files that stand before the real content, by their path in the content folder.</summary>
    public Dictionary<string, string> Content { get; init; } = [];

    /// <summary>Files that are in the data folder before the first start.</summary>
    public Dictionary<string, string> Saved { get; init; } = [];

    /// <summary>Errors that may be logged from the first start on, by a text they contain.</summary>
    public List<string> Expected { get; init; } = [];

    /// <summary>Replaces the app's scenes.</summary>
    public IReadOnlyList<Scene>? Scenes { get; init; }

    public Viewer Viewer { get; init; } = new();

    /// <summary>These options with a changed app config list.</summary>
    public TestOptions WithAppConfig(Action<List<AppConfig>> change)
    {
        const string file = "shell/config/Configs/AppConfig.json";
        var list = Json.ReadList<AppConfig>(File.ReadAllText(Path.Combine(TestApp.ContentFolder, file)));
        change(list);
        return this with { Content = new(Content) { [file] = Json.Write(list) } };
    }
}
