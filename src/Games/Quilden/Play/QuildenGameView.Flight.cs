namespace Orvix.Games.Quilden;

// The flight: the letter is folded away, the bee flies off by one of three ways, and the street scrolls to the house
// where it stops.
public sealed partial class QuildenGameView
{
    /// <summary>How long each flight lets its opening play before the flight itself begins.</summary>
    const float PlainOpening = 1.3f, LongOpening = 1.5f;

    const float ScrollSeconds = 2, PlainStreetSeconds = 4;

    /// <summary>The street rests so long after its scroll before the flight ends, with its finding where it has one.</summary>
    public const float AfterScroll = 2;

    /// <summary>From the ready button to the end of the longest flight.</summary>
    public const float LongestFlight = LongOpening + QuildenSequence.LongFlightSeconds + AfterScroll;

    /// <summary>Where the holder stands while house 3 is in view: one house height a house, counted from house 0's.</summary>
    const float DefaultHolderY = HouseHeight * (defaultCeng + 1), LastHolderY = HouseHeight * 5;

    /// <summary>The foreground's lift once the street has scrolled, and where the distant layer ends on the way down to house 4.</summary>
    const float ForegroundLift = 12, DistanceAtFoot = 1255;

    /// <summary>The flight (move fangzi: moving the houses), by the round's memory type.</summary>
    IEnumerable<Wait> MoveFangZi()
    {
        switch (round.memoryType)
        {
            case 0:
                guochangdonghua.Play(playableAssets[QuildenSequence.Opening]);
                yield return Wait.Seconds(PlainOpening);
                guochangdonghua.Play(playableAssets[QuildenSequence.PlainFlight]);
                mifeng.Play(QuildenLook.BeeIdle, loop: true);
                allFangZi_Trs.SetParent(allFangZi_Trs.Parent!.Parent!);
                allFangZi_Trs.MoveTo(Vector2.Zero, PlainStreetSeconds).Eased(Ease.Linear);
                allFangZi_Trs2.Position = new Vector2(0, DefaultHolderY);
                if (round.stopIndex == defaultCeng)
                {
                    yield return Wait.Seconds(AfterScroll);
                    break;
                }
                yield return Wait.Seconds(PlainStreetSeconds);
                Align(log: true);
                yield return Wait.Seconds(AfterScroll);
                break;
            case 1:
                guochangdonghua.Play(playableAssets[QuildenSequence.Opening]);
                yield return Wait.Seconds(LongOpening);
                foreach (var wait in Fly(QuildenSequence.LongFlight, QuildenSequence.LongFlightSeconds)) yield return wait;
                break;
            case 2:
                var opening = playableAssets[QuildenSequence.Opening];
                guochangdonghua.Play(opening);
                yield return Wait.Seconds(opening.Duration);
                foreach (var wait in Fly(QuildenSequence.QuickFlight, QuildenSequence.QuickFlightSeconds)) yield return wait;
                break;
        }
        if (round.missIndex == -1) ShowNewFinding();
    }

    /// <summary>The long and the quick flight: the director moves the whole building block, then gives it back to the background.</summary>
    IEnumerable<Wait> Fly(int sequence, float seconds)
    {
        allFangZi_Trs.SetParent(allFangZi_Trs.Parent!.Parent!);
        loufang.SetParent(guochangdonghua.Node);
        allFangZi_Trs2.Position = new Vector2(0, DefaultHolderY);
        guochangdonghua.Play(playableAssets[sequence]);
        yield return Wait.Seconds(seconds);
        if (sequence == QuildenSequence.QuickFlight) mifeng.Play(QuildenLook.BeeIdle, loop: true);
        guochangdonghua.Stop();
        if (sequence == QuildenSequence.LongFlight) mifeng.Play(QuildenLook.BeeIdle, loop: true);
        loufang.SetParent(bg);
        if (sequence == QuildenSequence.QuickFlight) loufang.Position = Vector2.Zero;
        top.BringToFront();
        Align(log: false);
        yield return Wait.Seconds(AfterScroll);
    }

    /// <summary>Scrolls the street so that the house where the bee stops is in view; house 3 already is.</summary>
    void Align(bool log)
    {
        var stop = round.stopIndex;
        if (stop == defaultCeng) return;
        bgqian.Y = ForegroundLift;
        if (stop == xiaoFangZis.Count - 1)
        {
            bgAnim.Node.MoveYTo(DistanceAtFoot, ScrollSeconds).Eased(Ease.Linear);
            allFangZi_Trs2.MoveYTo(LastHolderY, ScrollSeconds).Eased(Ease.Linear);
            return;
        }
        bgAnim.Play();
        allFangZi_Trs2.MoveYTo(stop * HouseHeight - HouseHeight * defaultCeng + DefaultHolderY, ScrollSeconds);
        if (log) EngineLog.Info("bgqian " + bgqian.Position);
    }
}
