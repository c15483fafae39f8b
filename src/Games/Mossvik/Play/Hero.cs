namespace Orvix.Games.Mossvik;

/// <summary>The caped climber, who plays one card at a time. Every attempt has a new one.</summary>
public sealed partial class Hero : Component
{
    const float moveTime = 1;
    const float BubbleSeconds = 2;

    /// <summary>When the paw closes on a food, and how long the hero then takes over the right one and over a distractor.</summary>
    const float ReachSeconds = 1, KeepSeconds = 1.7f, SniffSeconds = 2;

    /// <summary>The standing spot in a window.</summary>
    public static readonly Vector2 vector3 = new(0, -96);

    public required RigView skeletonGraphic;

    /// <summary>Steps, bumps and grabs; and the cry of a fall.</summary>
    public required AudioSource audioSource, audioSource2;

    public required SpeechBubble emoji;

    MossvikGameView mossvikGameView = null!;

    /// <summary>The window whose food has been fetched (zhuaqu).</summary>
    Window? window_zhuaQu;

    public Window window { get; private set; } = null!;

    bool LacksFood => mossvikGameView.isHaveReward && window_zhuaQu == null;

    public void InitData(MossvikGameView view, Window start)
    {
        (mossvikGameView, window) = (view, start);
        start.skeleton_window.Play("opened", loop: true);
        this.At(vector3);
        skeletonGraphic.Play("idle").Then(Hero_Complete);
    }

    /// <summary>The hero's half of the greeting (duihua: dialogue).</summary>
    public void ShowDuiHua() => emoji.Say(MossvikLook.Ready, BubbleSeconds);

    public void Move(Card card, bool isLast)
    {
        if (card == Card.Hand)
        {
            Run(HandButton(isLast));
            return;
        }
        if (!IsClimb(card)) Face(card);

        var (to, blocker) = MazeRules.Step(mossvikGameView.round, window.index, card);
        var next = mossvikGameView.windows[to];
        if (blocker != Blocker.None) Run(DiaoLuo(card, blocker, next));
        else if (isLast && next.haveTarget && !LacksFood) Run(InHouse(next, card));
        else Move(next, card, isLast);
    }

    static bool IsClimb(Card card) => card is Card.Up or Card.Down;

    static string Gait(Card card) => IsClimb(card) ? "climb" : "walk";

    /// <summary>The figure is drawn facing left.</summary>
    void Face(Card side) => skeletonGraphic.Scaled(side == Card.Right ? -1 : 1, 1);

    void Hero_Complete()
    {
        mossvikGameView.SetAllButtonEnable(true);
        mossvikGameView.SetOKbuttonEnable(true);
        DefaultHeroAnim_first();
    }

    void DefaultHeroAnim_first()
    {
        skeletonGraphic.Rig = MossvikLook.Hero;
        skeletonGraphic.Play("idle", loop: true);
    }

    /// <summary>Walks or climbs to a spot in the window that it is a child of, with the sound of its steps.</summary>
    Tween Go(Card card, Vector2 spot, float seconds)
    {
        audioSource.Play(IsClimb(card) ? Clip.Climb : Clip.Walk, loop: true);
        skeletonGraphic.Play(Gait(card), loop: true);
        return this.MoveTo(spot, seconds).Eased(Ease.Linear).Then(audioSource.Stop);
    }

    void Move(Window next, Card card, bool isLast)
    {
        Node.SetParent(next.Node);
        Go(card, vector3, moveTime).Then(() =>
        {
            window = next;
            if (!next.haveTarget) next.skeleton_window.Play("change_color");
            EndCard(isLast);
            if (isLast) ShowWhatIsMissing();
        });
    }

    /// <summary>A last card that gets here has not won: the child may look at where it led, and then starts over.</summary>
    void EndCard(bool isLast)
    {
        if (!isLast)
        {
            mossvikGameView.NextCard();
            return;
        }
        DefaultHeroAnim_first();
        mossvikGameView.SetOKbutton();
    }

    void ShowWhatIsMissing()
    {
        var friend = mossvikGameView.haveTargetWindow;
        if (LacksFood) mossvikGameView.haveRewardWindow.skeleton_reward.Node.Get<TazuAnimator>()!.PlayErrorAnimation();
        friend.ShowDuiHua2(LacksFood ? friend.Wish : Saying.Sad);
    }

    IEnumerable<Wait> HandButton(bool isLast)
    {
        var isReward = window.haveReward;
        if (isReward || window.haveGanRao)
        {
            if (isReward) (window.haveReward, window_zhuaQu) = (false, window);
            var food = (isReward ? window.skeleton_reward : window.skeleton_ganrao).Hidden();
            skeletonGraphic.Rig = MossvikLook.GrabbingHero;
            skeletonGraphic.SetSkin([.. food.Skins]).Play(isReward ? "getfood" : "getfood2");
            yield return Wait.Seconds(ReachSeconds);

            audioSource.Play(Clip.Grab);
            yield return Wait.Seconds(isReward ? KeepSeconds : SniffSeconds);
            DefaultHeroAnim_first();
        }
        EndCard(isLast);
    }
}
