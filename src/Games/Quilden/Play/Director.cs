namespace Orvix.Games.Quilden;

/// <summary>
/// Holds the sequence that plays now, out of several (the guochang donghua, the transition). Swapping, stopping and
/// clearing it leave every object in the pose that the sequence last gave it. Each sequence holds its last pose.
/// </summary>
public sealed class Director : Component
{
    /// <summary>The sequence that the director holds; none once cleared.</summary>
    public Timeline? playableAsset { get; private set; }

    /// <summary>The held sequence's time and length in seconds; 0 without one.</summary>
    public float time => playableAsset?.Time ?? 0;

    public float duration => playableAsset?.Duration ?? 0;

    /// <summary>Takes a sequence in place of the one held, and plays it from its start.</summary>
    public void Play(Timeline sequence)
    {
        playableAsset?.Stop();
        (playableAsset = sequence).Play();
    }

    public void Stop() => playableAsset?.Stop();

    /// <summary>Lets go of the sequence.</summary>
    public void Clear()
    {
        Stop();
        playableAsset = null;
    }
}
