namespace Orvix.Games.Wendral;

/// <summary>
/// Plays one question of the claw game. Each round shows an artifact on a scroll; the child taps buried fragments, the
/// miner's claw pulls each in, and a right one flies into the artifact while a wrong one goes back and costs points.
/// A countdown may limit the question, and darkness may fall at one of its seconds.
/// </summary>
public sealed partial class WendralGameView : PlayView<WendralModel, WendralUserData, WendralLevelData>
{
    public const int GuidePiece = 0, GuideScroll = 1, GuideAnimal = 2;


    const float FeedbackSeconds = 0.5f, FlySeconds = 0.3f, BigLevel = 4, BigScale = 1.1f;
    const float CompleteSound = 0.5f, CompleteHide = 2, CompleteEnd = 2.2f;

    /// <summary>How far beyond the screen's edges the lanes end, for animals with and without a box.</summary>
    const float BoxedLaneEnd = 200, BoxlessLaneEnd = 500;

    public required Node[] bgs;
    public required Node kuanggongParent;
    public required Template<KuangGong>[] kgPrefabs;

    /// <summary>Child n - 1 is the board of level n; a board's children are slot groups, a group's children slots.</summary>
    public required Node pieceRoot;

    public required Template<PieceItem> piecePrefab;
    public required Button jzMask;
    public required Node jzRoot, jzrootRight, jzrootCenter;
    public required Vector3[] jzPoss, jzCountPoss;
    public required Vector2[] jzSizes;
    public required Template<JuanZhou> jzPrefab;
    public required Node wancheng;
    public required TazuAnimator wanchengAnimator;
    public required Image mainChipImage, yingzi;
    public required Node daojishi;
    public required Text minuteText, daojishiText, secondText;
    public required JinDuTiao jinDuTiao;
    public required AudioSource completeAudioSource;
    public AudioClip? completeAudio;
    public required Animator lightAnimator;
    public required Node black;

    public readonly string pieceTag = ClawTag.Piece, animalTag = ClawTag.Animal, wallTag = ClawTag.Wall;

    public KuangGong? kg { get; private set; }
    public List<Node> pieceParents { get; } = [];
    public JuanZhou? curJuanZhou { get; private set; }
    public int curRoundIndex { get; private set; }

    /// <summary>Taps on fragments and animals are taken.</summary>
    public bool canTake { get; private set; }

    /// <summary>A tap is being served: the claw is out, or its catch is being judged.</summary>
    public bool isTaking { get; private set; }

    /// <summary>The fragment being pulled in is right for the current artifact.</summary>
    public bool isRight { get; private set; }

    /// <summary>A catch is being judged; the countdown then loses a frame a second.</summary>
    public bool isPause;

    /// <summary>A bomb is on its way to the catch.</summary>
    public bool curBoom { get; private set; }

    /// <summary>The score (de fen) of the question.</summary>
    public int defen { get; private set; } = WendralScore.Full;

    public int leftSeconds { get; private set; }
    public bool isGameover { get; private set; }

    Routine? countdownCoroutine;

    public WendralView view => field ??= Node.Above<WendralView>()!;
    public GuideView guideView => field ??= Node.Below<GuideView>()!;
    public GiftView giftView => field ??= Node.Below<GiftView>()!;

    /// <summary>The artifact of the current round.</summary>
    public ChipInfo? CurrentChip => curRoundIndex < data.datas.Count ? model.chipInfoDic[data.datas[curRoundIndex].key] : null;

    /// <summary>A fragment that the current round or a later one still needs.</summary>
    public bool IsNeeded(string option) =>
        data.datas.Skip(curRoundIndex).Any(round => model.chipInfoDic[round.key].rightList?.Contains(option) == true);

    /// <summary>Turns a node upright by the shortest way.</summary>
    public static void TurnUpright(Node node, float seconds)
    {
        node.Rotation = Wrapped(node.Rotation);
        node.TurnTo(0, seconds);
    }

    public static float Wrapped(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    public override void FanHuiButon()
    {
        base.FanHuiButon();
        RestartGame();
    }

    /// <summary>Nothing calls it.</summary>
    public void Pause(bool pause) => isPause = pause;

    public void PlayAudio(AudioSource? source, AudioClip? clip, bool loop) => Play(source, clip, loop);

    /// <summary>Plays a clip on a source when both are there; every piece of the game plays its sounds so.</summary>
    public static void Play(AudioSource? source, AudioClip? clip, bool loop)
    {
        if (source == null || clip == null) return;
        source.Play(clip, loop);
    }

    protected override void InitView()
    {
        base.InitView();
        jzMask.Clicked += OnClickJzMaskBtn;
    }

    protected override void StartTimu()
    {
        ResumeGame();
        // This question's pictures were asked for before it could start; the next one's are asked for now.
        Scenes.PrepareAhead([.. WendralPictures.Question(model, level, timuIndex), .. WendralPictures.Question(model, level, timuIndex + 1)]);
        curRoundIndex = 0;
        guideView.InitGuide(model.guideInfos, userData.hasGuides);
        Run(ShowData());
    }

    IEnumerable<Wait> ShowData()
    {
        jinDuTiao.IceCreamInitData(model.levelInfoDic[level].total, timuIndex + 1, level);
        bgs[level - 1].Active = true;
        kg = kuanggongParent.Add(kgPrefabs[model.curLevelInfo.roleIndex]());
        var board = pieceRoot.Children[level - 1];
        board.Active = true;
        foreach (var (group, slots) in (data.posList ?? []).Index())
        {
            foreach (var slot in slots) pieceParents.Add(board.Children[group].Children[slot]);
        }
        foreach (var (k, slot) in pieceParents.Index())
        {
            slot.Child("hole")?.Active = true;
            slot.Add(piecePrefab()).InitData(this, level, data.options[k], level == BigLevel ? BigScale : 1);
        }
        if (data.datas.Count == 0)
        {
            EngineLog.Error("数据异常 data.datas.Count " + data.datas.Count);
            yield break;
        }
        SetJuanZhouSize();
        foreach (var wait in ShowJuanZhou(data.datas[curRoundIndex])) yield return wait;
        ShowDaojishi();
        var rights = CurrentChip!.rightList ?? [];
        pieceParents.Select(slot => slot.Below<PieceItem>()).FirstOrDefault(piece => piece != null && rights.Contains(piece.option))?.ShowGuide();
        defen = WendralScore.Full;
        yield return Wait.Until(() => cavasWidth > 0);
        PlaceLanes(cavasWidth);
        Run(ShowAnimals());
    }

    void SetJuanZhouSize()
    {
        var place = jzPoss[level - 1];
        jzrootRight.Position = new Vector2(place.X, place.Y);
        jzrootRight.Size = jzrootCenter.Size = jzSizes[level - 1];
    }

    IEnumerable<Wait> ShowJuanZhou(WendralRoundData round)
    {
        var chip = model.chipInfoDic[round.key];
        if (curJuanZhou.Exists())
        {
            curJuanZhou.Node.DestroyNow();
            curJuanZhou = null;
        }
        var right = jzrootRight.Children[0];
        var center = jzrootCenter.Children[0];
        curJuanZhou = center.Add(jzPrefab());
        curJuanZhou.InitData(level, chip, jzCountPoss[level - 1], right, center);
        ShowJuanZhouMask(false);
        ShowJuanZhou(false);
        foreach (var wait in curJuanZhou.Show()) yield return wait;
        foreach (var wait in curJuanZhou.Move(right)) yield return wait;
        ShowJuanZhouMask(true);
        ShowJuanZhou(true);
        canTake = true;
    }

    /// <summary>The mask shows behind the scroll while it is enlarged.</summary>
    public void ShowJuanZhouMask(bool isNormal) => jzMask.Node.Active = !isNormal;

    /// <summary>The scroll's layer goes behind while the scroll is small, and in front while it is big.</summary>
    public void ShowJuanZhou(bool isNormal) => jzRoot.SiblingIndex = isNormal ? 0 : int.MaxValue;

    void OnClickJzMaskBtn() => curJuanZhou.OrNull()?.OnClickBtn();

    public void Take(PieceItem piece)
    {
        if (!canTake || isTaking || kg == null) return;
        isTaking = true;
        isRight = CurrentChip?.rightList?.Contains(piece.option) == true;
        EndGuide(GuidePiece);
        piece.PlayBlinkAnimation();
        piece.Node.SetParent(kg.claw.clickParent);
        kg.Take(piece.Node.Position, pieceTag, piece);
    }

    /// <summary>The claw is back with a fragment.</summary>
    public void CheckPieceItem(PieceItem piece)
    {
        isPause = true;
        // The question's last fragment, judged right with no bomb on its way, ends the countdown: the question is won.
        if (isRight && !curBoom && curRoundIndex == data.datas.Count - 1 && curJuanZhou?.chipItem is { } chip
            && chip.pieceCount + 1 == (chip.chipInfo?.rightList?.Count ?? 0))
        {
            StopCountdown();
        }
        Run(isRight ? RightPiece(piece) : WrongPiece(piece));
    }

    IEnumerable<Wait> RightPiece(PieceItem piece)
    {
        if (curBoom) yield break;
        piece.Right();
        yield return Wait.Seconds(FeedbackSeconds);
        if (curBoom) yield break;
        kg!.claw.Clear();
        var scroll = curJuanZhou!;
        if (scroll.chipItem?.ImageDic.GetValueOrDefault(piece.option) is not { } place)
        {
            scroll.chipItem?.ShowImage(piece.option);
            yield break;
        }
        place.Node.BringToFront();
        piece.Node.SetParent(place.Node);
        TurnUpright(piece.Node, FlySeconds);
        piece.Node.ScaleTo(1, FlySeconds);
        piece.Node.MoveTo(Vector2.Zero, FlySeconds).Then(() =>
        {
            scroll.GetPiece(piece);
            piece.Node.Destroy();
            Right(scroll);
        });
    }

    IEnumerable<Wait> WrongPiece(PieceItem piece)
    {
        if (curBoom) yield break;
        piece.Error();
        yield return Wait.Seconds(FeedbackSeconds);
        if (curBoom) yield break;
        kg!.claw.Clear();
        piece.Node.SetParent(piece.originalParent!);
        TurnUpright(piece.Node, FlySeconds);
        piece.Node.MoveTo(Vector2.Zero, FlySeconds).Then(() => Error(curJuanZhou!));
    }

    void Right(JuanZhou scroll)
    {
        isTaking = false;
        scroll.Right();
        if (scroll.chipItem?.IsComplete() == true)
        {
            canTake = false;
            kg!.Cheer(ShowComplete);
            return;
        }
        isPause = false;
        kg!.Right();
        scroll.ShowGuide();
    }

    void Error(JuanZhou scroll)
    {
        isPause = false;
        isTaking = false;
        scroll.Error();
        defen = WendralScore.AfterWrong(defen);
        kg!.Error();
    }

    /// <summary>The miner has cheered: the whole artifact shows on the completion panel, while time stands still.</summary>
    void ShowComplete()
    {
        isPause = false;
        PauseGame(false);
        wancheng.Active = true;
        var chip = CurrentChip!;
        var images = curJuanZhou?.chipItem?.ImageDic;
        yingzi.Node.Active = chip.hasShadow;
        if (chip.hasShadow) ShowNative(yingzi, images?.GetValueOrDefault(chip.yingzi)?.Sprite);
        ShowNative(mainChipImage, images?.GetValueOrDefault(chip.targetName)?.Sprite);
        wanchengAnimator.PlayShowAnimation(1);
        new Sequence(this)
            .Insert(0, this.To(CompleteSound, () => PlayAudio(completeAudioSource, completeAudio, false), isIndependentUpdate: true))
            .Insert(0, this.To(CompleteHide, () => wanchengAnimator.PlayHideAnimation(1), isIndependentUpdate: true))
            .Insert(0, this.To(CompleteEnd, EndRound, isIndependentUpdate: true))
            .OnRealTime();
    }

    static void ShowNative(Image image, Sprite? sprite)
    {
        image.Show(sprite);
        image.SetNativeSize();
    }

    void EndRound()
    {
        wancheng.Active = false;
        ResumeGame();
        curRoundIndex++;
        if (curRoundIndex == data.datas.Count)
        {
            Log.LogYellow("找到全部碎片，游戏结束");
            CheckGameover(true);
        }
        else Run(ShowJuanZhou(data.datas[curRoundIndex]));
    }

    void ShowDaojishi()
    {
        leftSeconds = (int)model.curLevelInfo.limitedSeconds;
        if (leftSeconds <= 0) return;
        daojishi.Active = true;
        StopCountdown();
        countdownCoroutine = Run(Countdown());
    }

    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            if (leftSeconds <= 0)
            {
                Log.LogCyan("时间到了，游戏结束 leftSeconds " + leftSeconds);
                Seconds2String();
                CheckGameover(false);
                yield break;
            }
            Seconds2String();
            if (model.curLevelInfo.limitedSeconds - leftSeconds == data.lightStartTime) ShowLight();
            if (isPause) yield return Wait.Frame;
            yield return Wait.Seconds(1);
            leftSeconds--;
        }
    }

    void StopCountdown()
    {
        countdownCoroutine?.Stop();
        countdownCoroutine = null;
    }

    void Seconds2String()
    {
        minuteText.Value = (leftSeconds / 60).ToString("00");
        secondText.Value = (leftSeconds % 60).ToString("00");
        daojishiText.Value = ":";
    }

    /// <summary>Darkness falls over the dig site, with a lantern's light moving across it, for the rest of the question.</summary>
    void ShowLight()
    {
        black.Active = true;
        lightAnimator.Play(WendralLook.LightState);
    }

    void CheckGameover(bool successed)
    {
        if (isGameover) return;
        StopCountdown();
        isGameover = true;
        score = successed ? defen : 0;
        if (successed) Log.LogCyan("defen " + defen + " score " + score);
        ShowGameLevelResult();
    }

    void ShowGameLevelResult()
    {
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Failed) view.ShowFailed(isLastTimu, "", result.coin);
        else view.ShowSuccessed(isLastTimu, "", result.coin);
    }

    public override bool ShowGuide(Node target, int guideIndex) => guideView.ShowGuide(target, guideIndex);

    /// <summary>Ends a guide step: the game runs again in any case, and a step completed for the first time is saved.</summary>
    public override void EndGuide(int guideIndex)
    {
        base.EndGuide(guideIndex);
        if (guideIndex < 0 || guideIndex >= userData.hasGuides.Count || userData.hasGuides[guideIndex]) return;
        userData.hasGuides[guideIndex] = true;
        model.UpdateUserData();
        guideView.EndGuide(guideIndex);
    }

    /// <summary>Shows a finding the first time it comes, and remembers that it did.</summary>
    public void ShowNewFinding(int index)
    {
        if (index < 0 || index >= userData.hasShowNewFindings.Count || userData.hasShowNewFindings[index]) return;
        view.ShowNewFinding(index);
        userData.ShowNewFinding(index);
        model.UpdateUserData();
    }
}
