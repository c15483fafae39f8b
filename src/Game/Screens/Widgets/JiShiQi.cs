namespace Orvix.Game.Screens;

/// <summary>A timer (jishiqi) in whole seconds of game time: a countdown with a label, and a stopwatch.</summary>
public sealed class JiShiQi : Component
{
    public required Text text;

    Routine? DaoJiShi_Tip2;
    Routine? stopwatch;

    /// <summary>The seconds that the stopwatch has counted, over all its runs.</summary>
    public int jishiqi_Index { get; private set; }

    /// <summary>Starts the countdown (dao jishi).</summary>
    public void PlayDaoJiShi(int hand_DaoJiShi, Action? action) => DaoJiShi_Tip2 = Run(DaoJiShi_Tip(hand_DaoJiShi, action));

    /// <summary>Stops the countdown; its action never runs.</summary>
    public void Stopdaojishi() => DaoJiShi_Tip2?.Stop();

    public void PlayJiShiQi()
    {
        stopwatch?.Stop();
        stopwatch = Run(JiShiQi_Tip());
    }

    public int StopJiShiQi()
    {
        stopwatch?.Stop();
        return jishiqi_Index;
    }

    IEnumerable<Wait> DaoJiShi_Tip(int seconds, Action? action)
    {
        for (; seconds > 0; seconds--)
        {
            text.Value = seconds.ToString();
            yield return Wait.Seconds(1);
        }
        if (action == null) yield break;
        text.Value = seconds.ToString();
        action();
    }

    IEnumerable<Wait> JiShiQi_Tip()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            jishiqi_Index++;
        }
    }
}
