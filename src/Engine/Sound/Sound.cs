namespace Orvix.Engine;

/// <summary>The run's sound device, if it has one.</summary>
static class Sound
{
    public static IAudioOutput? Output { get; set; }
}
