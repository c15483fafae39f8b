namespace Orvix.Shell;

/// <summary>A set of clips for the audio source on its node.</summary>
public sealed class AudioComponent : Component
{
    public AudioClip?[] audioClips = [];

    public void PlayAudio(AudioClip? clip, bool loop) => AudioUtility.PlayAudio(Node.Get<AudioSource>(), clip, loop);
}
