namespace Orvix.Shell;

/// <summary>Plays a clip on a source, if there are both.</summary>
public static class AudioUtility
{
    public static void PlayAudio(AudioSource? source, AudioClip? clip, bool loop = false) => source?.Play(clip, loop);
}
