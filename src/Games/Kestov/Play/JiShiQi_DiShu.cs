namespace Orvix.Games.Kestov;

/// <summary>The countdown (jishiqi) of one target. On level 4 each number stays a little longer.</summary>
public sealed class JiShiQi_DiShu : Component
{
    public const int SlowLevel = 4;
    const float SlowExtra = 0.8f;

    public required Text text;

    /// <summary>The running countdown (daojishi).</summary>
    public Routine? DaoJiShi_Tip2 { get; private set; }

    public void PlayDaoJiShi(int level, int seconds, Action? action) => DaoJiShi_Tip2 = Run(CountDown(level, seconds, action));

    /// <summary>Leaves the last number shown.</summary>
    public void Stopdaojishi() => DaoJiShi_Tip2?.Stop();

    IEnumerable<Wait> CountDown(int level, int seconds, Action? action)
    {
        while (seconds > 0)
        {
            text.Value = seconds.ToString();
            yield return Wait.Seconds(1);
            seconds--;
            if (level == SlowLevel) yield return Wait.Seconds(SlowExtra);
        }
        if (action == null) yield break;
        text.Value = seconds.ToString();
        action();
    }
}
