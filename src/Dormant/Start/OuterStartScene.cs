namespace Orvix.Dormant;

/// <summary>
/// A start scene that would sit in front of the shell's: the entry, and the loader of the code package. No shipped list
/// of scenes names it.
/// </summary>
public static class OuterStartScene
{
    public const string Path = "outer-start";

    public static Scene Create() => new(Path, Build);

    static Node Build()
    {
        var entry = new Node("Entry");
        entry.With(new Entry());
        entry.With(new EntryBinder());
        var root = new Node("OuterStart");
        root.Add(entry);
        root.Add(new Node("LoadDll")).With(new LoadDll());
        return root;
    }
}
