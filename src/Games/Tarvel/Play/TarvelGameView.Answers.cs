namespace Orvix.Games.Tarvel;

// The running side of a run: the runner's lanes and speeds, the hearts, the traps and what follows each answer.
public sealed partial class TarvelGameView
{
    /// <summary>Speed indexes: the slow jog while a board waits, and the sprint.</summary>
    public const int Jog = 0, Sprint = 2;

    /// <summary>How long the sprint after a right answer lasts.</summary>
    const float SprintSeconds = 3;

    /// <summary>How long the runner takes into its lane before the answer counts: a point, or a heart.</summary>
    public const float VerdictSeconds = 0.5f;

    /// <summary>The two track objects (four lanes, five lanes), their lanes, and the lanes in use.</summary>
    public required Node[] paodaos;

    public required Node[] paodaos1, paodaos2;
    public Node[] thispaodaos { get; private set; } = [];

    /// <summary>The runner's template and the runner; one timeline a lane, for each track.</summary>
    public required Template<TarvelTulko> tulko_pre;

    public TarvelTulko? tulko { get; private set; }
    public required Timeline[] playableAssets1, playableAssets2;
    public Timeline[] thisPlayableAssets { get; private set; } = [];

    /// <summary>Where the traps go on each track, one trap template a lane, the item pictures and effects by kind.</summary>
    public required Node[] daojuParents;

    public Node thisDaojuParents { get; private set; } = null!;
    public required Template<TarvelDaoJu>[] daojus_pre1, daojus_pre2;
    public Template<TarvelDaoJu>[] thisDaojus_pre { get; private set; } = [];
    public required Sprite?[] daojus_sprite;
    public required Template<Timeline>[] daojus_dir;

    /// <summary>The heart that comes back (jia xue).</summary>
    public required Template<TarvelDaoJu> jiaxue_pre;

    /// <summary>The lane the last tap sent the runner to.</summary>
    public int tulko_inPaoDao { get; private set; }

    /// <summary>Hearts left, their icons (ai xin), and the draw that may give one back: 1 at two places of ten.</summary>
    public int lifeCount { get; private set; } = 3;

    public required Node[] aixins;
    public int[] lifeIndex { get; } = [0, 0, 0, 0, 1, 0, 0, 0, 0, 1];

    /// <summary>The right-answer effects (xiao guo) and where they go.</summary>
    public required Node xiaoguoParent;

    public required Template<SceneObject>[] rightXiaoGuo_pres;
    public SceneObject? xiaoguo_right { get => field.OrNull(); private set; }

    /// <summary>The gate (men) at a run's end, where it goes, and where the runner goes to enter it.</summary>
    public required Template<Timeline> men_pre;

    public required Node menParent, tulkoMoveParent;
    public Timeline? men { get; private set; }

    /// <summary>The words shown with the praise calls 16 to 18, one template a call that shows them, and where they go.</summary>
    public static readonly string[] PraiseWords = ["真棒!", "好厉害!", "冲呀!"];

    public required Template<Timeline>[] praise_pres;
    public required Node praiseParent;

    public required AudioSource guaishouAudio, daojuAudio, daojuyidongAudio, jiasuAudio, xiaoguoAudio, zhengquefankui;

    /// <summary>The tapped picture has risen with its board: the answer plays out.</summary>
    public void ShowFanKui(bool isRight, int lane) => Run(FanKui(isRight, lane));

    public bool IsGameOver() => lifeCount <= 0;

    /// <summary>Heart icon i shows while i is below the hearts left.</summary>
    public void SetAiXin()
    {
        foreach (var (i, heart) in aixins.Index()) heart.Active = i < lifeCount;
    }

    public void InsXiaoGuo()
    {
        DesXiaoguo();
        var r = Rng.Range(0, 2);
        xiaoguoAudio.Play(r == 1 ? Clip.RightEffect1 : Clip.RightEffect2);
        xiaoguo_right = xiaoguoParent.Add(rightXiaoGuo_pres[r]());
    }

    public void DesXiaoguo() => xiaoguo_right?.Node.Destroy();

    /// <summary>Hides the creature and item box of every item on the track.</summary>
    public void SetDaoJu(bool shown)
    {
        foreach (var item in thisDaojuParents.AllBelow<TarvelDaoJu>()) item.SetDaoJu(shown);
    }

    /// <summary>Does nothing: the runner and the background take their speeds themselves.</summary>
    public void SetAnimSpeed() { }

    /// <summary>A heart that comes back, or a trap in the runner's lane.</summary>
    public void InsDaoju(bool right)
    {
        if (right)
        {
            thisDaojuParents.Add(jiaxue_pre()).InitData(this, DaoJuType.Xue, true, true);
            return;
        }
        var order = TarvelBoards.GetRandomSequence2(4, 4);
        for (var i = 0; i < paodaoCount; i++)
        {
            Log.LogCyan("rightPaoDao == " + rightPaoDao);
            if (i != rightPaoDao) Log.LogCyan("i = " + i + "     tulko_inPaoDao  " + tulko_inPaoDao);
            if (i != tulko_inPaoDao) continue;
            var kind = TrapKind(order, i, paodaoCount);
            thisDaojuParents.Add(thisDaojus_pre[i]()).InitData(this, kind, false, true);
        }
    }

    /// <summary>
    /// What a trap in a lane throws: on an inner lane any of the four items, drawn from a random order of them; on the
    /// first or the last lane of the track never the banana, so that nobody slips off the track's edge.
    /// </summary>
    public static DaoJuType TrapKind(List<int> order, int lane, int lanes) => (DaoJuType)(lane == 0 || lane == lanes - 1
        ? order.Where(number => number != (int)DaoJuType.XiangJiao).ToList()[Rng.Range(0, 3)]
        : order[Rng.Range(0, 4)]);

    /// <summary>Takes the track of a level: five lanes on level 4, else four.</summary>
    void SetLanes(bool five)
    {
        paodaoCount = five ? 5 : 4;
        var track = five ? 1 : 0;
        (thispaodaos, thisPlayableAssets, thisDaojus_pre) = five ? (paodaos2, playableAssets2, daojus_pre2) : (paodaos1, playableAssets1, daojus_pre1);
        thisDaojuParents = daojuParents[track];
        foreach (var (i, paodao) in paodaos.Index()) paodao.Active = i == track;
    }

    /// <summary>The runner, in the middle lane (lane 2 of five, lane 1 of four), standing still until the start.</summary>
    void InsTulko()
    {
        var lane = paodaoCount == 5 ? 2 : 1;
        tulko_inPaoDao = lane;
        tulko = thispaodaos[lane].Add(tulko_pre());
        tulko.InitData(thisPlayableAssets[lane]);
        tulko.SetAnimation(false);
    }

    void SetSpeed(int speedIndex)
    {
        tulko!.SetAnimSpeed(speedIndex);
        bgController!.SetAnimationSpeed(speedIndex);
    }

    void SetRunningSound(float pitch, bool restart)
    {
        paobuAudio.Pitch = pitch;
        if (restart) paobuAudio.Play(Clip.Running, loop: true);
    }

    IEnumerable<Wait> FanKui(bool isRight, int lane)
    {
        Log.LogCyan("isright  ==  " + isRight);
        tulko_inPaoDao = lane;
        tulko!.Move(thispaodaos[lane], thisPlayableAssets[lane]);
        yield return Wait.Seconds(VerdictSeconds);

        if (!isRight)
        {
            lifeCount--;
            SetAiXin();
            SetRunningSound(0.5f, restart: false);
            SetSpeed(Jog);
            yield return Wait.Seconds(0.3f);
            InsDaoju(false);
            yield break;
        }

        defen += tiSocre;
        if (lifeCount < 3)
        {
            var r = lifeIndex[Rng.Range(0, 10)];
            Log.LogCyan("lifeindex == " + r + "tiIndex + " + tiIndex + "thisTimuCount - 1 == " + (thisTimuCount - 1));
            if (r == 1 && tiIndex < thisTimuCount - 1)
            {
                lifeCount++;
                SetAiXin();
                InsXiaoGuo();
                InsDaoju(true);
                SetRunningSound(0.5f, restart: false);
                SetSpeed(Sprint);
                yield return Wait.Seconds(SprintSeconds);
                SetRunningSound(0.4f, restart: false);
                SetSpeed(Jog);
                DesXiaoguo();
                yield break;
            }
        }
        Run(RightFanKui());
    }

    /// <summary>A praise call, and its words, which go by themselves.</summary>
    void Praise(int number)
    {
        zhengquefankui.Play(Clip.Praise(number));
        praiseParent.Add(praise_pres[number - 16]());
    }

    /// <summary>A right answer without a heart back: a sprint with praise, then the next board, or the gate after the last.</summary>
    IEnumerable<Wait> RightFanKui()
    {
        InsXiaoGuo();
        SetRunningSound(0.5f, restart: true);
        jiasuAudio.Play(Clip.SpeedUp);
        SetSpeed(Sprint);
        Praise(Rng.Range(16, 19));

        if (tiIndex < thisTimuCount - 1)
        {
            yield return Wait.Seconds(SprintSeconds);
            SetSpeed(Jog);
            SetRunningSound(0.5f, restart: true);
            yield return Wait.Seconds(0.3f);
            SetRunningSound(0.4f, restart: true);
            DesXiaoguo();
            yield return Wait.Seconds(1.5f);
            InsNextTiMu();
            yield break;
        }

        men = menParent.Add(men_pre());
        men.Play();
        tulko!.MoveToMen(tulkoMoveParent);
        yield return Wait.Seconds(1.5f);
        paobuAudio.Stop();
        DesXiaoguo();
        yield return Wait.Seconds(1.5f);
        InsNextTiMu();
    }
}
