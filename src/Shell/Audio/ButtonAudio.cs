namespace Orvix.Shell;

/// <summary>Plays the audio source on its node when the node is pressed.</summary>
public sealed class ButtonAudio : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<Button>()?.Interactable != false) Node.Get<AudioSource>()?.Play();
    }
}
