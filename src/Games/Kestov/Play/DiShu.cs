namespace Orvix.Games.Kestov;

/// <summary>A mole (dishu) that rises from its hole holding a picture, and takes one hit.</summary>
public sealed class DiShu : Component
{
    public const float RiseSeconds = 0.4f;

    /// <summary>The steps of a hit's feedback: the hammer, the voice, the ring, and the tick or cross as the mole sinks.</summary>
    const float HammerSeconds = 0.2f, VoiceSeconds = 0.4f, RingSeconds = 0.1f, MarkSeconds = 0.4f;

    /// <summary>From a hit to the next step of the question; its points come <see cref="MarkSeconds"/> before that.</summary>
    public const float HitSeconds = HammerSeconds + VoiceSeconds + RingSeconds + MarkSeconds;

    public required RigView dishu_skele;

    /// <summary>The hammer (chuizi), with its own sound, and the burst where it lands.</summary>
    public required RigView chuizi, beat;

    public required AudioSource chuiziAudio;
    public required Button button;
    public required Image image;

    /// <summary>The rising body, and its local y when up and when down.</summary>
    public required Node dishu_Rect;

    public required float upY, DownY;

    /// <summary>The tick or the cross (cha gou) after the hit: [0] tick, [1] cross.</summary>
    public required Image cha_gou;

    public required Sprite?[] cha_gouSprites;

    /// <summary>The ring (yuan) round the picture.</summary>
    public required Node yuan;

    public required Template<JiaFenText> pre_jiafenText;
    public required AudioSource audioSource;

    /// <summary>[1] right, [2] wrong.</summary>
    public required AudioClip?[] audioClips;

    Tween? motion;

    public bool isRight { get; private set; }
    public KestovAnswerInfo kestovAnswerInfo { get; private set; } = null!;

    /// <summary>The picture's name; empty for a hole without a mole.</summary>
    public string optionName { get; private set; } = "";

    KestovView view => field ??= Node.Above<KestovView>()!;
    KestovMiddle middle => field ??= Node.Above<KestovMiddle>()!;

    public void InitData(string name, string rightName, KestovAnswerInfo answer)
    {
        kestovAnswerInfo = answer;
        optionName = name;
        Node.Name = name == "" ? "empty" : name;
        isRight = name == rightName;
        if (name == "")
        {
            dishu_Rect.Hidden();
            return;
        }
        image.Sprite = Clip.Picture(name);
        image.SetNativeSize();
        button.Clicked += MouseDown;
    }

    public void StartUP()
    {
        if (optionName == "") return;
        motion = dishu_Rect.MoveYTo(upY, RiseSeconds).Eased(Ease.OutBack);
        After(0.2f, () => dishu_skele.Play("up").Then(() => dishu_skele.Play("idle", loop: true)));
    }

    public void DiShuMoveDown(float seconds)
    {
        motion?.Stop();
        motion = dishu_Rect.MoveYTo(DownY, seconds).Eased(Ease.In);
    }

    /// <summary>
    /// A mole takes a hit only while it belongs to the current target: those of a target already found, or of one that
    /// timed out, sink and stay in their holes, and a press on them is nothing.
    /// </summary>
    public void MouseDown()
    {
        if (!middle.isButton || !middle.diShus.Contains(this)) return;
        middle.StopStartDaoJiShi();
        middle.StopDiShusDownn();
        middle.isButton = false;
        Run(FanKui());
    }

    public void InsJiaFenText(int points) => Node.Add(pre_jiafenText()).InitData(points, view.dragParent);

    public static void PlayAudio(AudioSource source, AudioClip? clip)
    {
        source.Stop();
        source.Clip = null;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>The feedback (fankui) of a hit, and then the next step of the question.</summary>
    IEnumerable<Wait> FanKui()
    {
        chuizi.Node.Shown();
        chuizi.Play("beat").Then(() => chuizi.Node.Hidden());
        PlayAudio(chuiziAudio, Clip.Hammer);
        dishu_skele.Play("attacked");
        beat.Node.Shown();
        beat.Play("idle").Then(() => beat.Node.Hidden());
        if (isRight) InsJiaFenText(kestovAnswerInfo.score);
        yield return Wait.Seconds(HammerSeconds);

        PlayAudio(audioSource, isRight ? audioClips[1] : audioClips[2]);
        yield return Wait.Seconds(VoiceSeconds);

        if (isRight) yuan.Hidden();
        yield return Wait.Seconds(RingSeconds);

        DiShuMoveDown(RiseSeconds);
        if (isRight) view.AddFenShu(kestovAnswerInfo);
        cha_gou.Sprite = cha_gouSprites[isRight ? 0 : 1];
        cha_gou.SetNativeSize();
        cha_gou.Node.Shown();
        yield return Wait.Seconds(MarkSeconds);

        cha_gou.Node.Hidden();
        view.DetectRefreshIndex(isRight);
    }
}
