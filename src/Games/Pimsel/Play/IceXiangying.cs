namespace Orvix.Games.Pimsel;

/// <summary>
/// The tap zone (xiangying qu) over one dispenser: a picture that catches the pointer while it shows nothing. Its tap
/// decides right or wrong and, when right, carries the scoop from the outlet to the cone. The cone and the red flash
/// are its children, so once memorising is over a zone is switched off by its picture alone, never by its node.
/// </summary>
public sealed class IceXiangying : Component, IPointerDown
{
    /// <summary>After a scoop's shot, before it lands.</summary>
    public const float ShotSeconds = 0.33f;

    /// <summary>Before the shot of a scoop that is not the last.</summary>
    public const float AimSeconds = 0.2f;

    /// <summary>After a landing, before the zones take taps again.</summary>
    public const float SettleSeconds = 0.3f;

    /// <summary>After the last landing.</summary>
    public const float ShowSeconds = 1.5f;

    public const float ToppingInSeconds = 1, ToppingMoveSeconds = 0.7f, ToppingRestSeconds = 1, ToppingShowSeconds = 0.8f;
    public const float HandOverSeconds = 1, EatSeconds = 2.2f;

    const float FlashAlpha = 0.35f, FlashStepSeconds = 0.17f;

    /// <summary>The topping's height on the cone rises a layer per level.</summary>
    public const float ToppingStep = 80;

    /// <summary>The area that catches the pointer.</summary>
    public required Graphic area;

    /// <summary>The red flash over the column, hidden.</summary>
    public required Image image;

    public required AudioSource audioSource;

    /// <summary>The three right-tap sounds.</summary>
    public required AudioClip?[] audioClips;

    public string iceName { get; private set; } = "";
    public IcecreamShoot icecreamShoot { get; private set; } = null!;

    public IceCreamMiddle mIceCreamMiddle => field ??= Node.Above<IceCreamMiddle>()!;

    /// <summary>Whether the zone takes taps: its picture catches the pointer.</summary>
    public bool TakesTaps
    {
        get => area.CatchesPointer;
        set => area.CatchesPointer = value;
    }

    public void InitData(string name, IcecreamShoot shoot)
    {
        (iceName, icecreamShoot) = (name, shoot);
        Node.Name = name;
        Node.Hidden();
    }

    public void OnPointerDown(PointerEvent pointer) => MouseDown();

    /// <summary>A press on a zone that shows and takes taps.</summary>
    public void MouseDown()
    {
        if (!Node.IsActiveOnStage || !TakesTaps) return;
        Run(Tap());
    }

    IEnumerable<Wait> Tap()
    {
        var area = mIceCreamMiddle;
        var view = area.makingIceCreamView;
        var answer = area.answer;
        var monster = area.iceCreamMonser;
        if (iceName != answer.rightAnswers[view.rightNumber].name)
        {
            view.errorScore += PimselScore.koufen;
            AudioUtility.PlayAudio(audioSource, area.audioClips[Clip.WrongTap]);
            monster.PlayYiHuo();
            Flash();
            yield break;
        }
        AudioUtility.PlayAudio(audioSource, audioClips[Rng.Range(0, audioClips.Length)]);
        area.SetXiangying(false);
        view.rightNumber++;
        monster.PlayHappy();
        var scoops = answer.rightAnswers.Count;
        var landed = view.rightNumber - 1;
        var colour = answer.rightAnswers[landed].tp3;
        if (view.rightNumber < scoops)
        {
            if (area.isfirstXiangying) area.InsTiantong(this);
            yield return Wait.Seconds(AimSeconds);
            icecreamShoot.Shoot(colour, IcecreamShoot.ShootAnimation, area);
            area.iceCream!.SetParent(Node);
            yield return Wait.Seconds(ShotSeconds);
            Land(area, landed);
            yield return Wait.Seconds(SettleSeconds);
            area.SetXiangying(true);
            yield break;
        }
        if (area.iceCream == null) area.InsTiantong(this);
        var cone = area.iceCream!;
        cone.SetParent(Node);
        icecreamShoot.Shoot(colour, IcecreamShoot.ShootAnimation, area);
        yield return Wait.Seconds(ShotSeconds);
        Land(area, landed);
        yield return Wait.Seconds(ShowSeconds);
        if (view.errorScore == 0)
        {
            var topping = area.InsShuiGuo();
            yield return Wait.Seconds(ToppingInSeconds);
            topping.SetParent(cone.shuiguoparent);
            topping.SetSize();
            topping.Settle(new Vector2(0, view.level * ToppingStep - ToppingStep), ToppingMoveSeconds);
            yield return Wait.Seconds(ToppingRestSeconds);
            topping.PlayAnim("idle3", loop: false);
            AudioUtility.PlayAudio(topping.audioSource, topping.audioClips[1]);
            yield return Wait.Seconds(ToppingShowSeconds);
        }
        cone.MoveToMonser(monster.iceParent);
        yield return Wait.Seconds(HandOverSeconds);
        monster.PlayAnim();
        cone.Eaten(EatSeconds / 2, EatSeconds / 2);
        yield return Wait.Seconds(EatSeconds);
        view.defen = PimselScore.Of(view.zongfen, view.errorScore, scoops);
        view.DetectRefreshIndex(view.defen);
        // The zones stay off: the order is complete, and a tap now would look past its end.
    }

    /// <summary>The scoop lands on the cone in the shape that the order wants.</summary>
    static void Land(IceCreamMiddle area, int landed)
    {
        area.targets.Add(area.data.datas[0].targets[landed].name);
        area.iceCream!.UpdateIceSkin(area.targets);
        area.iceCream.AddSplashSkin(landed);
    }

    /// <summary>
    /// Two soft red flashes over the column, then it fades; slow enough that it never flashes more than three times a
    /// second, however quickly the taps come.
    /// </summary>
    void Flash()
    {
        var red = new Color(1, 0.4f, 0.4f, 0);
        image.Node.StopTweens();
        image.Shown();
        image.Color = red;
        image.TintTo(red.WithAlpha(FlashAlpha), FlashStepSeconds).Then(() =>
            image.TintTo(red, FlashStepSeconds).Then(() =>
                image.TintTo(red.WithAlpha(FlashAlpha), FlashStepSeconds).Then(() =>
                    image.TintTo(red, FlashStepSeconds).Then(() => image.Hidden()))));
    }
}
