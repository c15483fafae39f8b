/*
 * Plays the winning end of a run as one timed routine. Move starts it only when the last card
 * leads unblocked into the friend's window and no wanted food is still missing. Each yield holds
 * back the next step, while tweens begun without one run on beside it. EndCard is not called, so
 * the strip stays locked and EndProcess leads on to the score.
 */
namespace Orvix.Games.Mossvik;

// The arrival at the friend's window: a hug, a meal if there is food, and both go into the house.
public sealed partial class Hero
{
    /// <summary>
    /// Keeps the pace near one window, 257 wide, a second: from the left the hero passes the centre
    /// by 100, so about 357 / 257 = 1.4 s.
    /// </summary>
    const float SidestepSeconds = 100 / 257f, FromRightSeconds = 159 / 257f, FromLeftSeconds = 360 / 257f;
    const float LeanSeconds = 0.2f, LeanDegrees = -15.349f, HugSeconds = 1.2f, HandOverSeconds = 1.3f;
    const float EatSeconds = 2, RunBackSeconds = 0.8f, JumpSeconds = 0.3f;

    /// <summary>The spot beside the friend, and where the friend stands in the hug, so that both faces show.</summary>
    static readonly Vector2 haveTargetVector3 = new(100, -96), HugSpot = new(-42, -92);

    IEnumerable<Wait> InHouse(Window home, Card card)
    {
        EngineLog.Info("moveTypeIndex == " + (int)card);
        window = home;
        Node.SetParent(home.Node);
        if (IsClimb(card))
        {
            yield return Wait.For(Go(card, vector3, moveTime));
            // Go leaves the climb looping, so the sidestep needs its own gait.
            skeletonGraphic.Play("walk");
            yield return Wait.For(this.MoveTo(haveTargetVector3, SidestepSeconds).Eased(Ease.Linear));
        }
        else yield return Wait.For(Go(card, haveTargetVector3, card == Card.Left ? FromRightSeconds : FromLeftSeconds));

        // No food here means that the round asks for none, as Move checks LacksFood first.
        var (friend, hasFood) = (home.skeleton_target, window_zhuaQu != null);
        Face(Card.Left);
        skeletonGraphic.SetSkin(hasFood ? mossvikGameView.rewardType : "default").Play(hasFood ? "embrace" : "embrace_food2");
        // Read before the first Lean moves the friend, so that the second can undo it.
        var rest = friend.Node.Position;
        Lean(friend, HugSpot, LeanDegrees);
        yield return Wait.Seconds(HugSeconds);
        Lean(friend, rest, 0);
        yield return Wait.Seconds(hasFood ? HandOverSeconds : LeanSeconds);

        skeletonGraphic.Play("idle", loop: true);
        if (hasFood)
        {
            home.Say(Saying.Yum, EatSeconds);
            home.audioSource.Play(Clip.Eat);
            friend.Play("eat");
            yield return Wait.Seconds(EatSeconds);
        }
        home.ChangeSkin(Window.Leaving);
        friend.Play("run_back");
        yield return Wait.Seconds(RunBackSeconds);

        // Not waited for: its 0.39 s outlast the 0.3 s jump and end during the slide.
        this.MoveTo(vector3, SidestepSeconds).Eased(Ease.Linear);
        skeletonGraphic.Play("jump");
        yield return Wait.Seconds(JumpSeconds);
        mossvikGameView.EndProcess();
    }

    static void Lean(RigView friend, Vector2 spot, float degrees)
    {
        friend.MoveTo(spot, LeanSeconds);
        friend.TurnTo(degrees, LeanSeconds);
    }
}
