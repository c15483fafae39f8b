/*
 * Looks sounds up by fixed names under the dapplo resource path, through one helper. Nothing is
 * kept here, so each access asks the resources again, and the nullable result obliges callers to
 * allow for a missing clip.
 */
namespace Orvix.Games.Dapplo;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? Pick => Named("pick");
    public static AudioClip? Place => Named("place");
    public static AudioClip? Wrong => Named("wrong");
    public static AudioClip? Ding => Named("ding");
    public static AudioClip? Hide => Named("hide");
    public static AudioClip? Sizzle => Named("sizzle");
    public static AudioClip? Shake => Named("shake");
    public static AudioClip? Pour => Named("pour");
    public static AudioClip? Munch => Named("munch");
    public static AudioClip? Celebration => Named("celebration");

    static AudioClip? Named(string name) => Resources.Sound($"dapplo/{name}");
}
