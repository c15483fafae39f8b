namespace Orvix.Games.Vandrel;

/// <summary>
/// The danger zone, which watches for the end (jiance jieshu): a balloon that stays in it loses the question. Every entry starts a
/// further count on the same seconds, so a crowd is quicker than one balloon; any exit stops them all.
/// </summary>
public sealed class JianCeJieShu : Component, ITriggerEnter, ITriggerExit
{
    const int Seconds = 3;

    /// <summary>The warning of danger (weixian).</summary>
    public required Node weixian;

    int time = Seconds;

    VandrelGameView view => Node.Above<VandrelGameView>()!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != NumberBalloon.Tag || view.IsOver) return;
        time = Seconds;
        Run(DaoJiShi());
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == NumberBalloon.Tag) Calm();
    }

    public void Calm()
    {
        StopRoutines();
        time = Seconds;
        Warn(false);
    }

    IEnumerable<Wait> DaoJiShi()
    {
        do
        {
            yield return Wait.Seconds(1);
            Warn(true);
        }
        while (--time > 0);
        view.GameOver();
    }

    void Warn(bool on)
    {
        if (weixian.Active == on) return;
        weixian.Active = on;
        if (on) view.sounds.warning.Play(Clip.Danger);
        view.ShowMood();
    }
}
