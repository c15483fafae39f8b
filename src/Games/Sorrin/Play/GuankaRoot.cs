namespace Orvix.Games.Sorrin;

/// <summary>
/// The root of a board (guanka: stage). It runs the start of a question: the pits show for two seconds and hide, and
/// on the first question of a level the first time, a tutorial shows the safe way with a hand.
/// </summary>
public sealed class GuankaRoot : Component
{
    const float MarkerInterval = 0.4f, HandSeconds = 3;
    const int HandLaps = 50;

    /// <summary>The pits, in the order of the config.</summary>
    public List<KengController> kengs { get; } = [];

    public required CarController carController;
    public required Cuansongmen cuansongmen;

    /// <summary>The tutorial's markers of the safe way (luxian: route), in order.</summary>
    public required Image[] luxianPos;

    /// <summary>The tutorial's words.</summary>
    public required Image tips;
    public required Button btnOk;
    public required Node blackImage;
    public required RigView handAnim;

    /// <summary>The hand should go: set by a press on the car.</summary>
    public bool hideHand { get; set; }

    public SorrinGameView gameView { get; private set; } = null!;

    Tween? pathTween;

    /// <summary>Hands the play view to the pieces before any of them starts.</summary>
    public void Wire(SorrinGameView view)
    {
        gameView = view;
        carController.gameView = cuansongmen.gameView = view;
        carController.guankaRoot = this;
        carController.baikuaiGrid = Node.Child("baikuangGrid")!;
        cuansongmen.car = carController;
        foreach (var cell in Node.AllBelow<BaiKuangController>()) cell.gameView = view;
    }

    /// <summary>Hands a new pit the board.</summary>
    public void Adopt(KengController pit) => (pit.gameView, pit.guankaRoot) = (gameView, this);

    protected override void Started()
    {
        btnOk.Clicked += btnOkClick;
        if (gameView.level <= 2) Run(FirstGuide());
        else if (gameView.level <= 4) Run(SecondGuide());
    }

    bool IsTutorial(int flag) => gameView.timuIndex == 0 && !gameView.userData.hasShowGuide[flag];

    IEnumerable<Wait> FirstGuide()
    {
        Log.LogCyan($"timuIndex {gameView.timuIndex} hasShowGuide[0] {gameView.userData.hasShowGuide[0]}");
        yield return Wait.Seconds(2);
        foreach (var pit in kengs) pit.showSelfWithAlpha();
        if (IsTutorial(0))
        {
            gameView.userData.UpdateGuide(0);
            yield return Wait.Seconds(1);
            gameView.showFirstKuai = true;
            tips.Shown();
            foreach (var marker in luxianPos)
            {
                marker.Shown();
                yield return Wait.Seconds(MarkerInterval);
            }
            btnOk.Shown();
            yield break;
        }
        yield return Wait.Seconds(2);
        foreach (var pit in kengs) pit.disableSelfWithAlpha();
        gameView.guide = true;
    }

    IEnumerable<Wait> SecondGuide()
    {
        yield return Wait.Seconds(2);
        foreach (var pit in kengs) pit.showSelfWithAlpha();
        if (IsTutorial(1))
        {
            gameView.userData.UpdateGuide(1);
            gameView.showFirstKuai = true;
            LightingArea();
            tips.Shown();
            yield return Wait.Seconds(1);
            foreach (var pit in kengs) pit.disableSelfWithAlpha();
            yield return Wait.Seconds(1);
            ShowCarAndPortal();
            PlayHandAnim();
            yield return Wait.Seconds(2);
            DisableArea();
            tips.Hidden();
        }
        else
        {
            yield return Wait.Seconds(2);
            foreach (var pit in kengs) pit.disableSelfWithAlpha();
            yield return Wait.Seconds(1);
            ShowCarAndPortal();
        }
        gameView.guide = true;
    }

    void ShowCarAndPortal()
    {
        carController.Showelf();
        cuansongmen.Showelf();
    }

    public void btnOkClick() => Run(AfterOk());

    IEnumerable<Wait> AfterOk()
    {
        btnOk.Hidden();
        blackImage.Shown();
        tips.Hidden();
        PlayHandAnim();
        yield return Wait.Seconds(2);
        foreach (var pit in kengs) pit.disableSelf();
        foreach (var marker in luxianPos) marker.Hidden();
        gameView.countTime = true;
        blackImage.Hidden();
        carController.canDrag = true;
    }

    /// <summary>A hand follows the markers again and again, until the child presses the car.</summary>
    public void PlayHandAnim()
    {
        if (luxianPos.Length == 0) return;
        var handPath = luxianPos.Select(marker => handAnim.Node.Parent!.ToLocal(marker.Node.WorldPosition)).ToList();
        handAnim.Shown().At(handPath[0]);
        pathTween = handAnim.MoveAlong(handPath[1..], HandSeconds).Eased(Ease.Linear).Looped(HandLaps);
        Run(HideHandWhenTold());
    }

    IEnumerable<Wait> HideHandWhenTold()
    {
        while (!hideHand) yield return Wait.EndOfFrame;
        pathTween?.Stop();
        handAnim.Hidden();
    }

    /// <summary>Lights every safe cell; the trail stays lit when they go off again.</summary>
    public void LightingArea() => Light(true);

    public void DisableArea() => Light(false);

    void Light(bool on)
    {
        foreach (var cell in gameView.guideLightingArray[gameView.level - 1]) cell?.Light(on);
    }

    public void DisKengFlash()
    {
        foreach (var pit in kengs) pit.DisableFlash();
    }
}
