namespace Orvix.Sound;

/// <summary>What a sound is for, which decides its channels and its loudness.</summary>
enum SoundKind
{
    /// <summary>Mono, in the foreground.</summary>
    Effect,

    /// <summary>Stereo music that plays once.</summary>
    Jingle,

    /// <summary>Stereo music that loops in the background.</summary>
    Tune,
}
