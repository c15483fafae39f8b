/*
 * Shows the miner's side of a catch while the claw does the pulling. Both Take overloads start the
 * work loop and then hand the target to the claw; StopWork ends the loop's sound and returns him
 * to idle. Only Work applies the gathered speed, as the other animations reset the rig to 1.
 */
namespace Orvix.Games.Wendral;

/// <summary>The miner (kuang gong) who works the claw, and his feedback.</summary>
public sealed class KuangGong : Component
{
    public string idleAnimationName = "idle", workAnimationName = "work", rightAnimationName = "right";
    public string errorAnimationName = "error", cheerAnimationName = "cheer";

    public required RigView skeleton;
    public required Claw claw;
    public required AudioSource audioSource, workAudioSource;
    public AudioClip? rightAudio, errorAudio, cheerAudio, workAudio;

    /// <summary>The speed of the work animation; each accelerator doubles it.</summary>
    public float speed { get; private set; } = 1;

    Action? cheerCallback;

    public void Take(Vector2 aim, string tag, PieceItem piece)
    {
        Work();
        claw.Take(aim, tag, piece);
    }

    public void Take(Animal animal, Node marker, string tag)
    {
        Work();
        claw.Take(animal, marker, tag);
    }

    public void Idle()
    {
        skeleton.Play(idleAnimationName, loop: true);
        skeleton.Speed = 1;
    }

    public void Work()
    {
        workAudioSource.Play(workAudio, loop: true);
        skeleton.Play(workAnimationName, loop: true);
        skeleton.Speed = speed;
    }

    public void StopWork()
    {
        Idle();
        if (workAudioSource.IsPlaying) workAudioSource.Stop();
    }

    public void Right() => Once(rightAudio, rightAnimationName);

    public void Error() => Once(errorAudio, errorAnimationName);

    public void Cheer(Action callback)
    {
        cheerCallback = callback;
        audioSource.Play(cheerAudio);
        Run(Cheering());
    }

    /// <summary>Multiplies the speed of miner and claw.</summary>
    public void ChangeSpeed(float factor)
    {
        // Factors multiply: two calls with 2 take 1 to 4. A work animation already running keeps
        // its pace until the next Work.
        speed *= factor;
        claw.ChangeSpeed(factor);
    }

    protected override void Started() => Idle();

    public void PlayAudio(AudioSource? source, AudioClip? clip, bool loop) => WendralGameView.Play(source, clip, loop);

    void Once(AudioClip? clip, string animation)
    {
        audioSource.Play(clip);
        skeleton.Speed = 1;
        // The reaction plays once, and its end leads back to the idle loop.
        skeleton.Play(animation).Then(Idle, this);
    }

    IEnumerable<Wait> Cheering()
    {
        skeleton.Speed = 1;
        var track = skeleton.Play(cheerAnimationName, loop: true);
        // Two passes of the loop: a track of 1.5 seconds holds the callback back for 3.
        yield return Wait.Seconds(track.Duration * 2);
        Idle();
        var callback = cheerCallback;
        // Cleared before the call, so a callback that starts another cheer does not lose its new
        // one.
        cheerCallback = null;
        callback?.Invoke();
    }
}
