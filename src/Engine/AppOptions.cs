namespace Orvix.Engine;

/// <summary>What a run of the app is given from outside.</summary>
public sealed record AppOptions
{
    /// <summary>Where resources are looked up; an earlier folder hides the same name in a later one.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Every scene of the app; the first is opened at the start.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    public required IPlatform Platform { get; init; }

    /// <summary>The sound device, or null to run silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Fixes every random choice of the run; null draws a new seed.</summary>
    public int? Seed { get; init; }
}
