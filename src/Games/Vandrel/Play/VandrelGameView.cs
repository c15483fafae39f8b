namespace Orvix.Games.Vandrel;

/// <summary>Plays one battle: sets the monsters up, runs the countdown, and settles the outcome, once.</summary>
public sealed partial class VandrelGameView : PlayView<VandrelModel, VandrelUserData, VandrelLevelData>
{
    const int StarsForAWin = 3;
    const float NoLimit = -1;
    public const float BombSeconds = 30;
    public const float ExplosionSeconds = 1;

    /// <summary>The level's background, the back of the field, and its floor (di).</summary>
    public required Image up_bg_image, bg_content, content_di;

    public required Text levelText, timeText;
    public required Node timePlate;

    /// <summary>The places of the monsters (guaishou): one for a monster alone, then one for each of two.</summary>
    public required Node[] guaishouParents;

    public required Func<MonsterKind, NumberMonster> pre_guaishou;
    public required JianCeJieShu dangerZone;

    /// <summary>The child's friend beside the field.</summary>
    public required RigView hedgehog;

    public required VandrelSounds sounds;

    /// <summary>One for each attack.</summary>
    readonly List<VandrelNumberInfo> numberInfos = [];

    /// <summary>Every monster of the question, also those that have fallen.</summary>
    readonly List<NumberMonster> cast = [];

    float limitedSeconds;

    /// <summary>The monsters on the field. A beaten one stays while it blinks.</summary>
    public List<NumberMonster> numberMonsters { get; } = [];

    /// <summary>Whether the outcome is settled, although the result may not show yet.</summary>
    public bool IsOver { get; private set; }

    public MergeRules Rules => new(model.curLevelInfo, [.. numberMonsters.Select(monster => monster.number)]);

    VandrelView view => Node.Above<VandrelView>()!;

    /// <summary>Minutes and seconds within the hour.</summary>
    public static string FormatTime(int totalSeconds) => $"{totalSeconds % 3600 / 60:00}:{totalSeconds % 60:00}";

    public void ChangeLimitedTime() => limitedSeconds = BombSeconds;

    /// <summary>Takes a beaten monster off the field. The fall of the last one leads to the result.</summary>
    public void DetectRefreshIndex(NumberMonster beaten)
    {
        numberMonsters.Remove(beaten);
        if (numberMonsters.Count == 0) After(NumberMonster.FallSeconds, () => ShowGameLevelResult(StarsForAWin));
    }

    /// <summary>The loss by the danger zone.</summary>
    public void GameOver()
    {
        if (Settle()) ShowGameLevelResult(0);
    }

    /// <summary>Lets the hedgehog worry, point or rest, as things stand.</summary>
    public void ShowMood() => hedgehog.Play(dangerZone.weixian.Active ? "worry" : tipYahei != null ? "hint" : "idle", loop: true);

    protected override void StartTimu()
    {
        up_bg_image.Show(Resources.Sprite($"vandrel/bg-{level}"));
        bg_content.Show(Resources.Sprite($"vandrel/field-{level}"));
        content_di.Show(Resources.Sprite($"vandrel/floor-{level}"));
        levelText.Value = $"L{level}-{timuIndex + 1}";
        limitedSeconds = model.curLevelInfo.limitedSeconds;
        supply = new BallSupply(data);
        InsMonster();
        Run(InsFirstBalloon());
        if (limitedSeconds != NoLimit) Run(DaoJiShi());
        ShowNewFinding();
        StartTipHand_HuaDong();
        sounds.bgm.Play(Clip.Music, loop: true);
    }

    void InsMonster()
    {
        foreach (var (index, round) in data.datas.Index())
        {
            var monster = guaishouParents[data.datas.Count == 1 ? 0 : index + 1].Add(pre_guaishou(round.monsterInfos[0].id));
            monster.InitData(this, round, index);
            cast.Add(monster);
        }
        numberMonsters.AddRange(cast);
    }

    /// <summary>Introduces what is new in the question, at its first start.</summary>
    void ShowNewFinding()
    {
        if (data.newFindingsId > 0) view.ShowNewFindingOnce(level, timuIndex, data.newFindingsId);
    }

    /// <summary>The countdown (dao jishi), and the loss by time.</summary>
    IEnumerable<Wait> DaoJiShi()
    {
        timePlate.Shown();
        for (; limitedSeconds > 0; limitedSeconds--)
        {
            timeText.Value = FormatTime((int)limitedSeconds);
            yield return Wait.Seconds(1);
        }
        if (numberMonsters is not [{ monsterID: MonsterKind.Bomb } bomb, ..]) GameOver();
        else if (Settle())
        {
            bomb.Explode();
            After(ExplosionSeconds, () => ShowGameLevelResult(0));
        }
    }

    /// <summary>Stops all input, every count and every attack in flight. False if the outcome was settled before.</summary>
    bool Settle()
    {
        if (IsOver) return false;
        IsOver = true;
        StopRoutines();
        StopTipHand_HuaDong();
        dangerZone.Calm();
        held?.LetGo();
        cast.ForEach(monster => monster.CeaseFire());
        numberBalloonList.ForEach(balloon => balloon.area.CatchesPointer = false);
        return true;
    }

    void ShowGameLevelResult(int stars)
    {
        ClearData();
        if (stars > 0) score = numberInfos.Sum(attack => attack.equationInfo.score);
        if (view.GetTimuResult(level, timuIndex, score, stars).result == GameLevelResult.Failed)
        {
            view.ShowFailed(data.failedTip);
            return;
        }
        var equationDic = numberInfos.SelectMany(attack => attack.numberResults).CountBy(result => result.equation);
        view.ShowSuccessed(isLastTimu, levelText.Value, score, equationDic);
    }

    /// <summary>Empties the field. The hedgehog goes too, as it appears on the result.</summary>
    void ClearData()
    {
        numberBalloonList.ForEach(balloon => balloon.Node.Destroy());
        cast.ForEach(monster => monster.Node.Destroy());
        hedgehog.Hidden();
    }
}
