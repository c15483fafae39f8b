namespace Orvix.Games.Vandrel;

/// <summary>A monster: it shows its targets one after the other, takes hits, and drops balloons, faster when there are few.</summary>
public sealed partial class NumberMonster : Component
{
    public const float FallSeconds = 1;

    const float BlinkSeconds = 1;
    const float FairyScale = 0.9f;

    /// <summary>Keeps two monsters from dropping in step.</summary>
    const float SecondMonsterDelay = 0.5f;

    /// <summary>The colours of the health segments; the first target's lies on top.</summary>
    static readonly Color[] RGB = [Palette.Sun.Main, Palette.Berry.Main, Palette.Leaf.Main];

    public required RigView skeletonGraphic;

    /// <summary>The sign that shows the target.</summary>
    public required RigView board;

    /// <summary>The target, and the health (xueliang) that is left of it.</summary>
    public required Text numberText, xueliangText;

    /// <summary>Holds the segments of the health bar.</summary>
    public required Node mengban;

    public required Template<Image> pre_jinDuImage;

    /// <summary>Where attacks land and fires start, and where dropped balloons appear.</summary>
    public required Node centre, ins_parent;

    /// <summary>The effects of a hit (daji): with a rainbow, and without.</summary>
    public required RigView dajiRainbow, dajiPlain;

    /// <summary>The blink (shanbai) of a beaten monster.</summary>
    public required TazuAnimator shanbai;

    /// <summary>Its doings, its voice, and the strike (jida) of an attack.</summary>
    public required AudioSource audioSource, audioSource2, jidaAudio;

    /// <summary>The segments of the targets that are left, the current one on top.</summary>
    readonly Stack<Image> jinDuImages = [];

    VandrelGameView view = null!;
    int roundIndex;
    int targetIndex;
    Routine? dropTimer;

    public VandrelRoundData datas { get; private set; } = null!;

    /// <summary>The current (dangqian) health of the current target.</summary>
    public int DangQianXueLiang { get; private set; }

    public MonsterKind monsterID => datas.monsterInfos[0].id;
    public TargetNumber targetNumber => datas.targetNumbers[targetIndex];
    public int number => targetNumber.number;
    public bool IsBeaten => DangQianXueLiang <= 0;

    /// <summary>The seconds to the next drop, by the count of balloons in play.</summary>
    public static int DropSeconds(int ballIndex) => ballIndex switch { <= 9 => 2, <= 11 => 3, _ => 6 };

    public void InitData(VandrelGameView view, VandrelRoundData datas, int roundIndex)
    {
        (this.view, this.datas, this.roundIndex) = (view, datas, roundIndex);
        for (var index = 0; index < datas.targetNumbers.Count; index++)
        {
            jinDuImages.Push(mengban.Add(pre_jinDuImage()).Tinted(RGB[index % RGB.Length]));
        }
        ShuaXinXueTiao();
        if (monsterID == MonsterKind.Fairy) this.Scaled(FairyScale);
        if (monsterID == MonsterKind.Bomb) view.ChangeLimitedTime();
        if (monsterID == MonsterKind.Dragon) fireTimer = Every(FirstFire, FireInterval, PenHuo);
        audioSource2.Play(Clip.Voice(monsterID));
    }

    /// <summary>Starts the wait for the next dropped balloon (diao qiu) afresh.</summary>
    public void SetDiaoQiu()
    {
        dropTimer?.Stop();
        dropTimer = Run(DiaoQiu());
    }

    /// <summary>No more drops and no more fire.</summary>
    public void CeaseFire()
    {
        dropTimer?.Stop();
        fireTimer?.Stop();
    }

    /// <summary>Flinches under one projectile.</summary>
    public void Flinch()
    {
        audioSource2.Play(Clip.Hurt(monsterID));
        jidaAudio.Play(Clip.Hit);
        if (!IsBeaten) PlayAnim("idle3");
    }

    public void PlayDaJiSkele(bool rainbow)
    {
        var daji = rainbow ? dajiRainbow : dajiPlain;
        daji.Shown().Play(rainbow ? "idle1" : "animation").Then(() => daji.Hidden());
    }

    /// <summary>Loses health (jian xueliang). What a hit has to spare is lost, and a beaten monster only absorbs it.</summary>
    public void JianXueliang(int jianNum)
    {
        if (IsBeaten) return;
        ShowHealth(Math.Max(0, DangQianXueLiang - jianNum));
        if (DangQianXueLiang > 0) return;
        if (targetIndex + 1 == datas.targetNumbers.Count)
        {
            dropTimer?.Stop();
            Run(Exit());
            return;
        }
        targetIndex++;
        jinDuImages.Pop();
        ShuaXinXueTiao();
        board.Play("change");
        SetDiaoQiu();
    }

    /// <summary>Shows the current target with a full health bar (xuetiao).</summary>
    void ShuaXinXueTiao()
    {
        numberText.Value = number.ToString();
        ShowHealth(targetNumber.count);
    }

    void ShowHealth(int health)
    {
        DangQianXueLiang = health;
        xueliangText.Value = $"{health}/{targetNumber.count}";
        jinDuImages.Peek().FillAmount = (float)health / targetNumber.count;
    }

    void PlayAnim(string animName)
    {
        skeletonGraphic.Play(animName);
        skeletonGraphic.Queue("idle1", loop: true);
    }

    IEnumerable<Wait> DiaoQiu()
    {
        while (true)
        {
            yield return Wait.Seconds(DropSeconds(view.ballIndex) + (roundIndex == 1 ? SecondMonsterDelay : 0));
            audioSource.Play(Clip.Drop);
            audioSource2.Play(Clip.Voice(monsterID));
            PlayAnim("idle2");
            view.DropBall(this);
        }
    }

    IEnumerable<Wait> Exit()
    {
        skeletonGraphic.Play("beaten", loop: true);
        shanbai.PlayBlinkAnimation();
        yield return Wait.Seconds(BlinkSeconds);
        audioSource.Play(Clip.MonsterFall);
        this.ScaleTo(0, FallSeconds).Eased(Ease.InBack);
        view.DetectRefreshIndex(this);
    }
}
