namespace Orvix.Games.Porrel;

// Streaks (liandui) of right jumps, with their points, music, lights and costumes.
public sealed partial class PorrelGameView
{
    /// <summary>Seconds after a landing until the streak ends.</summary>
    public const float lainduiTime = 4;

    /// <summary>So many answers begin the show; one more makes it the big one.</summary>
    const int AnswersForShow = 3;

    /// <summary>Holds the lights of the show.</summary>
    public required Node light;

    /// <summary>The jumps of this streak, and those of them that were not a chain's.</summary>
    int lianduiIndex, lianduiAnimIndex;

    /// <summary>The points (defen) of all streaks so far.</summary>
    int lianduidefen;

    Routine? showliandui;

    void LianDui(bool isChain)
    {
        lianduidefen += lianduiIndex++;
        if (!isChain) lianduiAnimIndex++;
        if (lianduiAnimIndex < AnswersForShow) return;

        var isBig = lianduiAnimIndex > AnswersForShow;
        PlayMusic(isBig ? Clip.BigStreakMusic : Clip.StreakMusic);
        if (isBig) hero.LianDui4();
        else hero.LianDui3();
        light.Shown();
    }

    IEnumerable<Wait> ShowLianDui()
    {
        yield return Wait.Seconds(lainduiTime);
        EndLianDui();
        hero.SetAnimSpeed(XingQiuHero.Lively);
        hero.DefaultAnim();
    }

    void EndLianDui()
    {
        (lianduiIndex, lianduiAnimIndex) = (0, 0);
        light.Hidden();
        PlayMusic(Clip.Music);
    }

    /// <summary>A tune that is playing already goes on.</summary>
    void PlayMusic(AudioClip? tune)
    {
        if (sounds.bgm.Clip != tune) sounds.bgm.Play(tune, loop: true);
    }
}
