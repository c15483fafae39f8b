namespace Orvix.Games.Quilden;

/// <summary>
/// One window of a house, with the monster that lives behind it. In the house where the bee stops it shows a number and
/// takes taps; a spider web (zhizhuwang) may hide a wrong one, and a cuttlefish (moyu) may sit in front of one until it
/// is tapped away.
/// </summary>
public sealed class WindowButton : Component
{
    /// <summary>How long the bee waits on the right monster before the letter flies, and the letter's flight.</summary>
    const float RightPause = 0.5f, LetterFlight = 1.5f, LetterVanish = 1;

    /// <summary>From a right tap until the letter has gone into its window.</summary>
    public const float DeliverySeconds = RightPause + LetterFlight + LetterVanish;

    /// <summary>From a wrong tap until it costs its points.</summary>
    public const float WrongPause = 0.5f;

    const float CuttlefishSwim = 2;

    /// <summary>Where the bee holds the letter, and how small it is there.</summary>
    static readonly Vector2 LetterInHand = new(51, -111);

    const float LetterInHandScale = 0.4f;

    /// <summary>The window's monster; its node carries the window's button, and its box is the tap area.</summary>
    public required RigView skeletonGraphic;

    public required Text text;
    public required Image zhizhuwang;
    public required RigView moyu;
    public required Button moyuButton;
    public required TazuAnimator tazuAnimator;

    /// <summary>The sparkle of the right window as it opens for the letter.</summary>
    public required Particles sparkles;
    public required AudioSource monsterAudio, thisAudio, doorAudio, moyuAudio;

    public Button button { get; private set; } = null!;

    /// <summary>The chosen list of animation names; see <see cref="MonsterAnimation"/>.</summary>
    public string[] thisAnimName { get; private set; } = [];

    public string[] pifu { get; private set; } = [];
    public string[] animName { get; private set; } = [];
    public string[] animName2 { get; private set; } = [];

    public bool isThisCeng { get; private set; }
    public bool haveZhiZhuWang { get; private set; }
    public bool haveMoYu { get; private set; }

    public XiaoFangZi house { get; private set; } = null!;

    /// <summary>The monster's voices, one set of the house style's two.</summary>
    public AudioClip?[] monsterAudioClips { get; private set; } = [];

    QuildenGameView view => house.view;

    public void InitData(bool haveMoYu, bool haveZhiZhuWang, string optionText, XiaoFangZi house, Rig skeletonData, string[] pifu,
        string[] animName, string[] animName2, bool isThisCeng)
    {
        (this.haveMoYu, this.haveZhiZhuWang, this.house, this.pifu, this.animName, this.animName2, this.isThisCeng) =
            (haveMoYu, haveZhiZhuWang, house, pifu, animName, animName2, isThisCeng);
        text.Value = optionText;
        skeletonGraphic.Rig = skeletonData;
        ChooseLook();
        // The rig's box is the window: frame, monster and number plate, and so the area that takes a tap.
        skeletonGraphic.Node.Size = skeletonData.Size;
        button = skeletonGraphic.Node.Get<Button>()!;

        text.Node.Shown(isThisCeng && !haveZhiZhuWang);
        if (!isThisCeng)
        {
            button.Interactable = false;
            return;
        }
        if (haveZhiZhuWang) zhizhuwang.Node.Shown();
        else if (haveMoYu)
        {
            moyu.Node.Shown();
            moyu.Play(QuildenLook.CuttlefishIdle, loop: true);
            moyuButton.Clicked += MoYuButtonOnclick;
        }
        else button.Clicked += Tapped;
    }

    void ChooseLook()
    {
        var r1 = Rng.Range(0, 2);
        var sets = view.SoundSets(house.Node.Name);
        (string[] List, string Skin)? look = house.Node.Name switch
        {
            "a3" or "c3" => (r1 == 1 ? animName2 : animName, pifu[0]),
            "b3" or "d3" => (animName, pifu[r1]),
            "e3" => (r1 == 1 ? animName2 : animName, pifu[r1]),
            _ => null,
        };
        if (look is not var (list, skin) || sets == null) return;
        (thisAnimName, monsterAudioClips) = (list, r1 == 1 ? sets.Value.Second : sets.Value.First);
        skeletonGraphic.SetSkin(skin);
        skeletonGraphic.Play(list[MonsterAnimation.Created]);
        skeletonGraphic.Queue(list[MonsterAnimation.Rest], loop: true);
    }

    /// <summary>The cuttlefish swims off, up out of the picture, and the window behind it takes taps from then on.</summary>
    void MoYuButtonOnclick()
    {
        moyuAudio.Play(Clip.Cuttlefish.GetRandomItem());
        (moyu.CatchesPointer, moyuButton.Interactable) = (false, false);
        moyu.Play(QuildenLook.CuttlefishSwim, loop: true);
        view.moyuParent.BringToFront();
        moyu.Node.SetParent(view.moyuParent);
        moyu.MoveTo(new Vector2(moyu.Node.X, 0), CuttlefishSwim);
        // A window that the right tap has switched off stays off.
        button.Clicked += Tapped;
    }

    void Tapped() => Run(FanKui());

    /// <summary>The feedback (fankui) of a tap on this window.</summary>
    IEnumerable<Wait> FanKui()
    {
        var bee = view.mifeng;
        if (text.Value != view.round.target)
        {
            EngineLog.Info("错误！");
            tazuAnimator.PlayErrorAnimation();
            bee.Play(QuildenLook.BeeSad);
            bee.Queue(QuildenLook.BeeIdle, loop: true);
            doorAudio.Play(Clip.DoorShut);
            yield return Wait.Seconds(WrongPause);
            thisAudio.Play(Clip.WrongVoices.GetRandomItem());
            view.AddWrongTap();
            yield break;
        }

        EngineLog.Info("正确！");
        bee.Play(QuildenLook.BeeHappy);
        bee.Queue(QuildenLook.BeeIdle, loop: true);
        house.SetWindowsEnable(false);
        doorAudio.Play(Clip.DoorOpen);
        thisAudio.Play(Clip.RightVoices.GetRandomItem());
        if (thisAnimName.Length > 0) skeletonGraphic.Play(thisAnimName[MonsterAnimation.Right]);
        sparkles.Node.Shown();
        sparkles.Play();
        yield return Wait.Seconds(RightPause);

        if (monsterAudioClips.Length > 0) monsterAudio.Play(monsterAudioClips.Length == 1 ? monsterAudioClips[0] : monsterAudioClips.GetRandomItem());
        if (thisAnimName.Length > 0) skeletonGraphic.Play(thisAnimName[MonsterAnimation.Glad], loop: true);
        var letter = view.xin;
        letter.SetParent(bee.Node, keepPlace: false);
        (letter.Position, letter.Scale, letter.Rotation) = (LetterInHand, new Vector2(LetterInHandScale), 0);
        // The opening of the flight put the letter away, folded; it comes out again for the delivery.
        letter.Alpha = 1;
        letter.SetParent(Node);
        letter.MoveTo(Vector2.Zero, LetterFlight);
        view.xinAudio.Play(Clip.Letter);
        yield return Wait.Seconds(LetterFlight);

        view.xinAnimator.PlayHideAnimation();
        yield return Wait.Seconds(LetterVanish);

        letter.Hidden();
        foreach (var wait in view.Delivered()) yield return wait;
    }
}
