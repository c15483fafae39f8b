namespace Orvix.Game.Screens;

/// <summary>Pauses the audio source on its node with the game, and lets it go on afterwards if it was playing.</summary>
public sealed class AudioTimeItem : Component
{
    bool isPause;

    AudioSource audioSource => Node.Get<AudioSource>()!;

    protected override void Created()
    {
        GameView.OnPauseGame.Add(this, _ =>
        {
            isPause |= audioSource.IsPlaying;
            audioSource.Pause();
        });
        GameView.OnResumeGame.Add(this, () =>
        {
            if (isPause) audioSource.Resume();
            isPause = false;
        });
    }
}
