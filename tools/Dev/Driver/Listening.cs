namespace Orvix.Dev;

/// <summary>Watches nothing, and gives the app a sound device of the command's choosing.</summary>
sealed class Listening(IAudioOutput audio) : Viewer
{
    public override IAudioOutput Audio => audio;
}
