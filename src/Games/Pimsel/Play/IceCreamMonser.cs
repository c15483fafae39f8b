namespace Orvix.Games.Pimsel;

/// <summary>
/// The monster customer (guaishou): it walks in, points at the ice cream it wants in its bubble, reacts to the taps,
/// takes the finished cone and eats it. Its routines, tweens and animation calls end with it.
/// </summary>
public sealed class IceCreamMonser : Component
{
    /// <summary>Fired with the level and the memorising seconds once the order shows; each play area listens while it lives.</summary>
    public static readonly Signal<(int Level, int Seconds)> ShowStartButton = new();

    public const float StandX = 650;
    public const float WalkSeconds = 0.8f;
    const float StepInSeconds = 0.4f;

    public static readonly string[] Skins = ["1", "2", "3", "4"];

    public required RigView skeletonGraphic;

    /// <summary>The source beside the rig, for its steps, bites and confused sounds.</summary>
    public required AudioSource skeletonAudio;

    public required AudioSource audioSource;

    /// <summary>The speech bubble, hidden in the template.</summary>
    public required Node qipao;

    /// <summary>What of the bubble pops up.</summary>
    public required TazuAnimator qipaoAnimator;

    public required Image qipaoImage;

    public required RigView iceSkeleton;

    /// <summary>By level: the bubble's height, the bubble's height above the monster, and the ice cream's within it.</summary>
    public required float[] qipaoSize, qipaoPos, iceY;

    /// <summary>Where the finished cone goes: the monster's hand.</summary>
    public required Node iceParent;

    /// <summary>The four confused sounds.</summary>
    public required AudioClip?[] audioClips;

    /// <summary>Which of the four looks this customer has.</summary>
    public string skin { get; private set; } = Skins[0];

    public int tiIndex { get; private set; }
    public int targetIndex { get; private set; }
    public int levelIndex { get; private set; }

    /// <summary>The memorising seconds, handed on to the play area.</summary>
    public int sounds { get; private set; } = -1;

    public IceCreamMiddle iceCreamMiddle { get; private set; } = null!;

    public void InitData(int tiIndex, int targetIndex, int levelIndex, int sounds, IceCreamMiddle area)
    {
        (this.tiIndex, this.targetIndex, this.levelIndex, this.sounds, iceCreamMiddle) = (tiIndex, targetIndex, levelIndex, sounds, area);
        var rig = skeletonGraphic.Rig;
        skeletonGraphic.Rig = rig;
        skeletonGraphic.SetSkin(skin = Skins.GetRandomItem()!);
        Run(Arrive());
    }

    IEnumerable<Wait> Arrive()
    {
        skeletonGraphic.Play("in");
        yield return Wait.Seconds(StepInSeconds);
        AudioUtility.PlayAudio(skeletonAudio, iceCreamMiddle.audioClips[Clip.WalkIn]);
        AudioUtility.PlayAudio(audioSource, iceCreamMiddle.audioClips[Clip.WalkInVoice]);
        this.MoveXTo(StandX, WalkSeconds).Then(Arrived);
    }

    void Arrived()
    {
        AudioUtility.PlayAudio(audioSource, iceCreamMiddle.audioClips[Clip.Arrived]);
        skeletonGraphic.Play("zhi").Then(ShowOrder, this);
    }

    void ShowOrder()
    {
        skeletonGraphic.Play("zhi2", loop: true);
        UpdateIceSkin(iceCreamMiddle.data.datas[0].targets.Select(scoop => scoop.name));
        var level = Math.Clamp(levelIndex, 1, qipaoSize.Length) - 1;
        qipaoImage.Node.Size = new Vector2(qipaoImage.Node.Size.X, qipaoSize[level]);
        qipao.Y = qipaoPos[level];
        iceSkeleton.Node.Y = iceY[level];
        qipao.Shown();
        qipaoAnimator.Node.Shown();
        qipaoAnimator.PlayShowAnimation(1);
        ShowStartButton.Fire((levelIndex, sounds));
    }

    /// <summary>The bubble shows the cone of these scoops, bottom first.</summary>
    public void UpdateIceSkin(IEnumerable<string> targets) => iceSkeleton.Skins = IceCream.SkinOf(targets);

    /// <summary>Memorising is over: the bubble closes and the monster waits.</summary>
    public void CloseBubble()
    {
        qipao.Hidden();
        skeletonGraphic.Play("idle", loop: true);
    }

    /// <summary>A right tap.</summary>
    public void PlayHappy()
    {
        skeletonGraphic.Play("happy");
        skeletonGraphic.Queue("idle", loop: true);
    }

    /// <summary>Eats the cone in two bites.</summary>
    public void PlayAnim()
    {
        AudioUtility.PlayAudio(skeletonAudio, iceCreamMiddle.audioClips[Clip.FirstBite]);
        skeletonGraphic.Play("tian2").Then(() =>
        {
            AudioUtility.PlayAudio(skeletonAudio, iceCreamMiddle.audioClips[Clip.SecondBite]);
            skeletonGraphic.Play("tian2");
        }, this);
    }

    /// <summary>A wrong tap: the monster looks puzzled.</summary>
    public void PlayYiHuo()
    {
        AudioUtility.PlayAudio(skeletonAudio, audioClips[Rng.Range(0, audioClips.Length)]);
        skeletonGraphic.Play("yihuo");
        skeletonGraphic.Queue("idle", loop: true);
    }
}
