namespace Orvix.Games.Kestov;

/// <summary>The play area of one question: its target pictures, its holes and moles, and the countdown of each target.</summary>
public sealed class KestovMiddle : Component
{
    public const float MolesDelay = 0.7f;
    /// <summary>From a countdown's end, as the moles sink, to the end of the question.</summary>
    public const float TimeoutPause = 0.5f;

    /// <summary>Where the target pictures (tuxing) go.</summary>
    public required Node tuxingParent;

    public required Template<KestovObserved> pre_Observed;

    /// <summary>The holes, in the order in which the options fill them.</summary>
    public required Node[] dishuParents;

    public required Template<DiShu> pre_dishu;
    public required Template<JiShiQi_DiShu> pre_jishi;

    /// <summary>Where the countdown stands.</summary>
    public required Node jishiParent;

    public readonly List<KestovObserved> kestovObserveds = [];

    /// <summary>The moles of the current target.</summary>
    public readonly List<DiShu> diShus = [];

    /// <summary>Whether a hit counts now.</summary>
    public bool isButton = true;

    Routine? timeout;

    public JiShiQi_DiShu? jiShiQi { get; private set; }

    KestovView view => field ??= Node.Above<KestovView>()!;

    /// <summary>Starts the question; the routine is the play area's, so it ends if the play area goes during the wait.</summary>
    public void InitData(int level, float limitedSeconds, int tiIndex, int targetIndex) =>
        Run(InsGame(level, limitedSeconds, tiIndex, targetIndex));

    public IEnumerable<Wait> InsGame(int level, float limitedSeconds, int tiIndex, int targetIndex)
    {
        InsTuXing(tiIndex);
        yield return Wait.Seconds(MolesDelay);
        InsDiShu(tiIndex, targetIndex);
        StartDaoJiShi(level, limitedSeconds, Jieshu);
    }

    public void InsTuXing(int tiIndex)
    {
        foreach (var target in view.Question(tiIndex).targetList)
        {
            var observed = tuxingParent.Add(pre_Observed());
            observed.InitData(target.name);
            kestovObserveds.Add(observed);
        }
    }

    public void InsDiShu(int tiIndex, int targetIndex)
    {
        var answer = view.Question(tiIndex).optionList[targetIndex];
        diShus.Clear();
        foreach (var (i, option) in answer.options.Index())
        {
            var mole = dishuParents[i].Add(pre_dishu());
            mole.InitData(option.name, answer.rightAnswers[0].name, answer);
            mole.StartUP();
            diShus.Add(mole);
        }
    }

    /// <summary>
    /// The next target of the question: the found picture fades, the old moles sink and stay down in their holes, and the
    /// next target's moles rise at once.
    /// </summary>
    public void ShuanXinTargetIndex(string name, int tiIndex, int targetIndex)
    {
        foreach (var observed in kestovObserveds.Where(observed => observed.Node.Name == name)) observed.Fade();
        foreach (var mole in diShus) mole.DiShuMoveDown(DiShu.RiseSeconds);
        isButton = true;
        InsDiShu(tiIndex, targetIndex);
    }

    /// <summary>-1 means no countdown; any other value counts down its whole seconds, and below 1 ends at once.</summary>
    public void StartDaoJiShi(int level, float limitedSeconds, Action action)
    {
        if (limitedSeconds == -1) return;
        jiShiQi?.Node.Destroy();
        jiShiQi = jishiParent.Add(pre_jishi());
        jiShiQi.PlayDaoJiShi(level, (int)limitedSeconds, action);
    }

    public void StopStartDaoJiShi() => jiShiQi?.Stopdaojishi();

    /// <summary>The end (jieshu) of a countdown.</summary>
    public void Jieshu() => timeout = Run(DiShusDownn());

    public void StopDiShusDownn()
    {
        if (timeout == null) EngineLog.Info("coroutine == null!!!");
        timeout?.Stop();
    }

    /// <summary>Destroys the play area; its question's routines go with it.</summary>
    public void ClearData() => Node.Destroy();

    IEnumerable<Wait> DiShusDownn()
    {
        foreach (var mole in diShus) mole.DiShuMoveDown(DiShu.RiseSeconds);
        isButton = false;
        yield return Wait.Seconds(TimeoutPause);
        view.DetectRefreshIndex(false);
    }
}
