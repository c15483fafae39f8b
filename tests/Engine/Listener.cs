namespace Orvix.Tests;

/// <summary>Gives a test app a sound device that notes what is played.</summary>
sealed class Listener : Viewer
{
    public override TrackRecorder Audio { get; } = new();

    public IEnumerable<string> Heard =>
        Audio.Takes.Where(take => take.Gain > 0).Select(take => Path.GetFileNameWithoutExtension(take.Clip.File));
}
