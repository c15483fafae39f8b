namespace Orvix.Games.Lumvie;

/// <summary>
/// Plays one endless run: the character jumps from pillar to pillar until its last heart is lost. A landing is settled in
/// this order: points, skin, scroll and new pillars (or what a rocket gives). <see cref="InitData"/> lays out the level's
/// world, the first pillars (those of a stored run, if the question holds one) and the character.
/// </summary>
public sealed partial class LumvieGameView : PlayView<LumvieModel, LumvieUserData, LumvieLevelData>
{
    /// <summary>The floating points rise this far while they fade.</summary>
    const float PointsRise = 80, PointsSeconds = 1;

    /// <summary>From a fall or an over-charge to the heart's going, and from the last heart's going to the result.</summary>
    public const float HeartLossSeconds = 1, ResultDelay = 0.5f;

    public required Text defen_text;

    /// <summary>The heart (aixin) icons, and the effect of a heart lost.</summary>
    public required Node[] aixins;
    public required Particles aixin;

    public required JianCeMouseDown jianCeMouseDown;
    public required Template<PlayerJump> player_pre;

    /// <summary>Where the charge bar (jindutiao) shows.</summary>
    public required Node jdtParent;

    /// <summary>The rocket rider, and the level's flight effects.</summary>
    public required RigView playerFly;
    public required Particles[] allFlyTeXiaos;

    public required AudioSource bgm, texiao_audio, jiasu_audio, shibai_audio, kaixin_audio, huanzhuang_audio, jiandaoju_audio, xuli_audio, tiao_audio;
    public required AudioClip?[] bgms;

    /// <summary>The run's score (defen) and the pillars advanced (zhuzi count).</summary>
    public int defen, zzCount;

    public int lifeCount = LumvieRules.Hearts;

    /// <summary>Carried through a stored run unchanged.</summary>
    public int centerScore;

    /// <summary>Whether the touch area takes presses and releases.</summary>
    public bool isCanDown = true;

    public int jumpScore = 50, jumpCentreScore = 80, flyCount = 5;

    /// <summary>The length of a rocket flight, and of the scroll after a landing.</summary>
    public float flyTime = 2, moveTime = 0.6f;

    public PlayerJump playerJump { get; private set; } = null!;
    public LumvieUserTimuData userTimuData { get; private set; } = null!;

    /// <summary>Whether this run was resumed (hui fu), and its score then.</summary>
    public bool isHuiFu;
    public int lastFenshu;

    public bool isGameover;

    /// <summary>Whether the ended run's result has been booked, and whether the run has been stored on leaving.</summary>
    bool isBooked, isStored;

    Particles? thisFlyTeXiao;

    LumvieView view => field ??= Node.Above<LumvieView>()!;

    LumvieLevelInfo LevelInfo => (LumvieLevelInfo)model.curLevelInfo;

    /// <summary>Stops the source, and plays a clip on it.</summary>
    public void PlayAudio(AudioSource source, AudioClip? clip, bool loop = false)
    {
        source.Stop();
        source.Play(clip, loop);
    }

    public override void FanHuiButon()
    {
        StoreOnLeaving();
        base.FanHuiButon();
    }

    /// <summary>Books the level result and stores the run, once, as back does; also when the scene goes while a run is shown.</summary>
    public void StoreOnLeaving()
    {
        if (isStored) return;
        isStored = true;
        if (isGameover && !isBooked) BookResult();
        view.GetResult();
        JiLuShuJu();
    }

    /// <summary>Scrolls the world after a landing, and brings as many new pillars as the landing passed.</summary>
    public void FanKui(float moveX, int jumpCount)
    {
        AllObjectMove(moveX, moveTime);
        if (jumpCount != 0) InsZhuZi(jumpCount);
    }

    public void UpdataJumpCount(int count) => zzCount += count;

    /// <summary>Books the points of a landing, and floats them over the character.</summary>
    public void UndataDefen(int jumpCount, bool isCenter, bool isFly)
    {
        var points = LumvieRules.Points(jumpCount, isCenter, jumpScore, jumpCentreScore);
        if (points <= 0) return;
        defen += points;
        var text = playerJump.addScoreText;
        var node = text.Node;
        node.StopTweens();
        (text.Value, text.Color, node.Active, node.Y) = ("+" + points, text.Color.WithAlpha(1), true, PlayerLook.PointsY);
        text.TintTo(text.Color.WithAlpha(0), PointsSeconds).Eased(Ease.Linear);
        node.MoveYTo(PlayerLook.PointsY + PointsRise, PointsSeconds);
        UpdateScoreText();
    }

    /// <summary>Shows the score; the level's best follows it, and reaches the file with the next save.</summary>
    public void UpdateScoreText()
    {
        defen_text.Value = defen.ToString();
        model.UpdateHighestScore(defen);
    }

    public DaoJuType GetDaoJuTpye() => LumvieRules.PropFor(level, lifeCount, zzCount, most => Rng.Range(0, most));

    /// <summary>Sets the hearts, and shows an icon for each.</summary>
    public void SetlifeCount(int count)
    {
        lifeCount = count;
        for (var i = 0; i < aixins.Length; i++) aixins[i].Active = i < lifeCount;
    }

    /// <summary>Bursts hearts out of the icon of the heart that goes.</summary>
    public void ShowAiXin()
    {
        aixin.Node.Position = aixins[Math.Clamp(lifeCount - 1, 0, aixins.Length - 1)].Position;
        aixin.Node.Active = true;
        aixin.Play();
    }

    /// <summary>A heart lost (jiance game over: check for the end): the character starts again on its pillar, or the run ends.</summary>
    public void JianCeGameOver()
    {
        lifeCount--;
        if (lifeCount > 0)
        {
            for (var i = lifeCount; i < aixins.Length; i++) aixins[i].Active = false;
            playerJump.SetPos();
            return;
        }
        PlayAudio(shibai_audio, Clip.LastHeart);
        foreach (var icon in aixins) icon.Active = false;
        ShowJieSuan();
    }

    /// <summary>The heart-loss routine: the character tumbles, and a second later the heart goes.</summary>
    public IEnumerable<Wait> JCGameOver()
    {
        PlayAudio(shibai_audio, Clip.HeartLost);
        isCanDown = false;
        playerJump.skeletonGraphic.Play("fall");
        jianCeMouseDown.mouseTpye = MouseTpye.None;
        yield return Wait.Seconds(HeartLossSeconds);
        JianCeGameOver();
        jianCeMouseDown.mouseTpye = MouseTpye.None;
        isCanDown = true;
        playerJump.EndHeartLoss();
    }

    /// <summary>A rocket that gives a heart (ming).</summary>
    public IEnumerable<Wait> AddHeart(ZhuZi zhuzi, float moveX)
    {
        zhuzi.HideHuoJian();
        playerJump.addMing.Node.Active = true;
        playerJump.addMing.Play();
        SetlifeCount(lifeCount + 1);
        FanKui(moveX, playerJump.jumpCount);
        yield return Wait.Seconds(0.3f);
        playerJump.quyu.Enabled = true;
        isCanDown = true;
    }

    /// <summary>A rocket flight over <see cref="flyCount"/> pillars, while the world scrolls by <paramref name="moveX"/>.</summary>
    public IEnumerable<Wait> PlayerFly(float moveX)
    {
        yield return Wait.Seconds(0.3f);
        PlayAudio(texiao_audio, level switch { 1 => Clip.Flight1, 2 => Clip.Flight2, _ => Clip.Flight3 });
        PlayAudio(jiasu_audio, Clip.Boost);
        var effect = thisFlyTeXiao!;
        if (level == 2) FirstChild(effect).StartColors = [Color.White];
        if (level == 3) (effect.MaxParticles, effect.StartSize) = (200, (1, 1));
        RemoveJinDuTiao();
        effect.Node.Active = true;
        effect.PlaybackSpeed = 1;
        effect.Play();
        var character = playerJump.skeletonGraphic;
        character.Color = new Color(0, 0, 0, 0);
        var start = character.Node.WorldPosition;
        var landing = playerJump.thisZhuzi.Node.ToWorld(new Vector2(0, playerJump.thisZhuzi.Height + playerJump.Node.Size.Y / 2)) - new Vector2(moveX, 0);
        playerFly.Node.Active = true;
        playerFly.SetSkin(playerJump.pifu);
        playerFly.Play("idle1", loop: true);
        playerFly.Node.WorldPosition = start;
        var top = MathF.Max(start.Y, landing.Y) + PlayerLook.FlightHeight;
        playerFly.Node.MoveAlong([start, new Vector2(float.Lerp(start.X, landing.X, 0.25f), top), new Vector2(float.Lerp(start.X, landing.X, 0.75f), top), landing], flyTime);
        HuoJianAllObjectMove(moveX, flyCount);
        yield return Wait.Seconds(flyTime);
        playerJump.quyu.Enabled = true;
        UndataDefen(flyCount, true, false);
        playerFly.Node.Active = false;
        playerJump.SetPos();
        character.Color = Color.White;
        isCanDown = true;
        if (level == 2) FirstChild(effect).StartColors = [Color.White.WithAlpha(1 / 17f)];
        else if (level == 3) (effect.MaxParticles, effect.StartSize) = (10, (0.3f, 0.3f));
        else
        {
            effect.Stop();
            effect.Node.Active = false;
        }
        if (level == 2) PlayAudio(texiao_audio, Clip.Ambient2, loop: true);
        if (level == 3) PlayAudio(texiao_audio, Clip.Ambient3, loop: true);
    }

    static Particles FirstChild(Particles effect) => effect.Node.Children[0].Get<Particles>()!;

    /// <summary>Ends the run, once. Its result is booked and saved half a second later, or at once if the view goes first.</summary>
    public void ShowJieSuan()
    {
        if (isGameover) return;
        (isGameover, score) = (true, defen);
        model.ClearLastData(level, timuIndex);
        Run(JieSuan());
    }

    IEnumerable<Wait> JieSuan()
    {
        yield return Wait.Seconds(ResultDelay);
        if (isBooked) yield break;
        var result = BookResult();
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", score, result.jinbi, zzCount);
    }

    GameLevelResultData BookResult()
    {
        isBooked = true;
        var result = view.GetTimuResult(level, timuIndex, score);
        model.UpdateUserData();
        return result;
    }

    protected override void StartTimu()
    {
        (flyCount, jumpScore, jumpCentreScore) = (LevelInfo.flyCount, LevelInfo.jumpScore, LevelInfo.jumpCentreScore);
        userTimuData = model.userTimuData;
        if (userTimuData is { score: > 0, recordData: { } record }) HuiFuData(userTimuData.score, record);
        else UpdateScoreText();
        SetBG();
        FirstInsZhuZi();
        InsPlayer();
        thisFlyTeXiao = allFlyTeXiaos[level - 1];
        // Level 1's wind shows only in a flight; the glints and the snow of the others are there all along.
        foreach (var effect in allFlyTeXiaos) effect.Node.Active = effect == thisFlyTeXiao && level != 1;
        StartScenery();
        PlayAudio(bgm, bgms[level - 1], loop: true);
        if (level == 2) PlayAudio(texiao_audio, Clip.Ambient2, loop: true);
        if (level == 3) PlayAudio(texiao_audio, Clip.Ambient3, loop: true);
    }

    /// <summary>Takes up a stored run (hui fu: resume).</summary>
    void HuiFuData(int score, RecordData record)
    {
        (defen, data, isHuiFu, lastFenshu) = (score, record.data, true, score);
        (zzCount, lifeCount, centerScore) = (record.zzCount, record.life, record.centerScore);
        UpdateScoreText();
        for (var i = lifeCount; i < aixins.Length; i++) aixins[i].Active = false;
    }

    void InsPlayer()
    {
        var first = zhuZis[0];
        playerJump = first.Node.Add(player_pre());
        playerJump.InitData(this, jianCeMouseDown, lifeCount);
        playerJump.thisZhuzi = playerJump.lastZhuzi = first;
        jianCeMouseDown.InitData(playerJump, this);
    }

    /// <summary>A run that the scene takes with it books its result, so that its gold is kept.</summary>
    protected override void Destroyed()
    {
        if (isGameover && !isBooked) BookResult();
        base.Destroyed();
    }
}
