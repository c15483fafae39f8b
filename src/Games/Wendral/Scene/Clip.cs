/*
 * Looks up the game's sounds by name under "wendral/", so that the pieces and the play view can
 * take a clip as a property instead of spelling out its path.
 */
namespace Orvix.Games.Wendral;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? MinerRight => Named("miner-right");
    public static AudioClip? MinerError => Named("miner-error");
    public static AudioClip? MinerCheer => Named("miner-cheer");
    public static AudioClip? MinerWork => Named("miner-work");
    public static AudioClip? Rope => Named("rope");
    public static AudioClip? Clamp => Named("clamp");
    public static AudioClip? ScrollMove => Named("scroll-move");
    public static AudioClip? ScrollRight => Named("scroll-right");
    public static AudioClip? ScrollWrong => Named("scroll-wrong");
    public static AudioClip? PieceRight => Named("piece-right");
    public static AudioClip? PieceWrong => Named("piece-wrong");
    public static AudioClip? AnimalWalk => Named("animal-walk");
    public static AudioClip? AnimalRight => Named("animal-right");
    public static AudioClip? AnimalWrong => Named("animal-wrong");
    public static AudioClip? Accelerator => Named("accelerator");
    public static AudioClip? Complete => Named("complete");

    /// <summary>
    /// The lookup runs again at each read, since nothing is kept here. The result may be null,
    /// which is why Play tests Music before it passes the track's name on.
    /// </summary>
    static AudioClip? Named(string name) => Resources.Sound($"wendral/{name}");
}
