namespace Orvix.Games.Olvane;

/// <summary>The sounds of a picture. It belongs to the picture, so they end when the picture goes.</summary>
public sealed class SudokuCellDragAudio : Component
{
    const float ErrorGap = 0.2f;

    public required AudioSource audioSource;

    public List<AudioClip?> downAudios = [], upAudios = [], rightAudios = [], errorAudios1 = [], errorAudios2 = [];

    public void PlayDownAudio() => PlayAudio(downAudios.GetRandomItem());

    public void PlayUpAudio() => PlayAudio(upAudios.GetRandomItem());

    public void PlayRightAudio() => PlayAudio(rightAudios.GetRandomItem());

    /// <summary>A refusal sounds in two stages.</summary>
    public void PlayErrorAudio() => Run(ErrorSequence());

    public void PlayAudio(AudioClip? clip)
    {
        if (clip != null) audioSource.Play(clip);
    }

    IEnumerable<Wait> ErrorSequence()
    {
        var first = errorAudios1.GetRandomItem();
        PlayAudio(first);
        yield return Wait.Seconds((first?.Length ?? 0) + ErrorGap);
        PlayAudio(errorAudios2.GetRandomItem());
    }
}
