namespace Orvix.Games.Mossvik;

/// <summary>A bubble that pops up with one picture in it.</summary>
public sealed class SpeechBubble : Component
{
    public required Image picture;

    /// <summary>Replaces whatever it was saying, and that saying's time with it.</summary>
    public void Say(Sprite? biaoqing, float seconds = float.PositiveInfinity)
    {
        this.Hidden().Shown();
        picture.Show(biaoqing);
        Run(Linger(seconds));
    }

    IEnumerable<Wait> Linger(float seconds)
    {
        yield return Wait.Seconds(seconds);
        this.Hidden();
    }
}
