namespace Orvix.Games.Mossvik;

/// <summary>The draw orders of what reaches beyond its own window.</summary>
static class Layer
{
    public const int Bar = 1, Hero = 2, Speaker = 3, Bubble = 4;
}
