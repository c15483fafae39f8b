namespace Orvix.Games.Quilden;

/// <summary>The places in a window monster's list of animation names.</summary>
public static class MonsterAnimation
{
    /// <summary>Played once on a right tap.</summary>
    public const int Right = 0;

    /// <summary>Loops after the right tap, while the letter comes.</summary>
    public const int Glad = 1;

    /// <summary>Loops at rest, after the window has opened.</summary>
    public const int Rest = 2;

    /// <summary>Played once when the window is made: it opens and the monster looks out.</summary>
    public const int Created = 3;
}
