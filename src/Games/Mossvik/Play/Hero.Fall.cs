namespace Orvix.Games.Mossvik;

// The fall (diaoluo) at the edge of the house, at a bar or at a monster.
public sealed partial class Hero
{
    /// <summary>Downward the hero gets this much further, as it is the feet that lead.</summary>
    const float DownwardExtra = 50;

    const float DropSeconds = 1, GetUpSeconds = 0.2f, DazedSeconds = 1;

    /// <summary>How far the hero gets, sideways and upward, before the drop.</summary>
    static Vector2 Reach(Blocker blocker) => blocker switch
    {
        Blocker.Edge => new(100, 50),
        Blocker.Bar => new(50, 50),
        _ => new(100, 150),
    };

    IEnumerable<Wait> DiaoLuo(Card card, Blocker blocker, Window next)
    {
        Bump(blocker, next);
        mossvikGameView.haveTargetWindow.Say(Saying.Sad);
        var reach = Reach(blocker);
        Vector2 way = card switch
        {
            Card.Up => new(0, reach.Y),
            Card.Down => new(0, -reach.Y - DownwardExtra),
            Card.Left => new(-reach.X, 0),
            _ => new(reach.X, 0),
        };
        skeletonGraphic.Play(Gait(card));
        yield return Wait.For(this.MoveTo(vector3 + way, (way / Window.Pitch).Length() * moveTime).Eased(Ease.Linear));

        audioSource2.Play(Clip.AnyFallCry);
        skeletonGraphic.Play("sad");
        Node.SetParent(mossvikGameView.diaoluoParent);
        yield return Wait.For(this.MoveYTo(0, DropSeconds).Eased(Ease.Linear));

        skeletonGraphic.Play("climb");
        yield return Wait.Seconds(GetUpSeconds);
        skeletonGraphic.Speed = 0;
        yield return Wait.Seconds(DazedSeconds);
        mossvikGameView.ChongZhiHero();
    }

    void Bump(Blocker blocker, Window next)
    {
        if (blocker == Blocker.Bar)
        {
            EngineLog.Info("被障碍物拦住了");
            audioSource.Play(Clip.Bump);
        }
        else if (blocker == Blocker.Monster)
        {
            EngineLog.Info("被怪兽拦住了");
            next.PlayMonsterAnimation("idle2", loop: false);
        }
    }
}
