/*
 * Looks up the game's sounds by short name, with the shared "quilden/" prefix added in one place;
 * nothing is stored here, so every read asks Resources again and may give null.
 */
namespace Orvix.Games.Quilden;

/// <summary>The game's sounds.</summary>
static class Clip
{
    public static AudioClip? Music => Named("music");
    public static AudioClip? Bubbles => Named("bubbles");
    public static AudioClip? Letter => Named("letter");
    public static AudioClip? DoorOpen => Named("door-open");
    public static AudioClip? DoorShut => Named("door-shut");
    /// <summary>
    /// Each read builds a new three-entry array; a clip that is null still keeps its place.
    /// </summary>
    public static AudioClip?[] Cuttlefish => [Named("cuttlefish-1"), Named("cuttlefish-2"), Named("cuttlefish-3")];
    public static AudioClip?[] RightVoices => [Named("right-1"), Named("right-2"), Named("right-3")];
    public static AudioClip?[] WrongVoices => [Named("wrong-1"), Named("wrong-2"), Named("wrong-3")];

    /// <summary>One of a house style's two sets of monster voices.</summary>
    public static AudioClip?[] Monster(string letter, int set) => [Named($"monster-{letter}{set}"), Named($"monster-{letter}{set}-2")];

    static AudioClip? Named(string name) => Resources.Sound($"quilden/{name}");
}
