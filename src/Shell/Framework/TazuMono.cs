namespace Orvix.Shell;

/// <summary>
/// The base of the shell's components. Creation runs <see cref="OnAwakeBefore"/>, <see cref="OnAwake"/> and
/// <see cref="OnAwakeAfter"/>; the start runs the three OnStart steps likewise; destruction runs
/// <see cref="OnOnDestroyBefore"/> and <see cref="OnOnDestroy"/>. Bus listeners belong in the two "before" steps.
/// </summary>
public class TazuMono : Component
{
    public BaseBinder? binder => field = field.OrNull() ?? Node.Get<BaseBinder>();
    public AudioSource? audioSource => field = field.OrNull() ?? Node.Get<AudioSource>();

    public void PlayAudio(AudioClip? audioClip, bool loop) => AudioUtility.PlayAudio(audioSource, audioClip, loop);

    protected override void Created()
    {
        OnAwakeBefore();
        OnAwake();
        OnAwakeAfter();
    }

    protected override void Started()
    {
        OnStartBefore();
        OnStart();
        OnStartAfter();
    }

    protected override void Destroyed()
    {
        OnOnDestroyBefore();
        OnOnDestroy();
    }

    protected virtual void OnAwakeBefore() { }
    protected virtual void OnAwake() { }
    protected virtual void OnAwakeAfter() { }
    protected virtual void OnStartBefore() { }
    protected virtual void OnStart() { }
    protected virtual void OnStartAfter() { }
    protected virtual void OnOnDestroyBefore() { }
    protected virtual void OnOnDestroy() { }
}
