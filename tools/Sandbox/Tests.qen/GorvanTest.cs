/*
 * Polls four keys every frame and hands the matching round a fresh set of option records, some of
 * them marked as targets. The index passed by a key is a position among the active rounds under
 * this node.
 */
using Orvix.Engine;
using Orvix.Shell;

namespace Tests.qen;

/// <summary>Fills one of four rounds of 3, 4, 6 and 9 houses with keys A, S, D and F.</summary>
public sealed class GorvanTest : Component
{
    List<GorvanRound>? mRounds;

    public Template<GorvanItem>? prefabItem;
    public int roundIndex;

    /// <summary>
    /// The list is built on first use and then kept, so rounds activated later are not picked up.
    /// </summary>
    public List<GorvanRound> rounds => mRounds ??= [.. Node.AllBelow<GorvanRound>().Where(round => round.Node.IsActiveOnStage)];

    public void InitData(int roundIndex, int optionCount, int targetCount)
    {
        // With S, picks of 2 and 0 would mark records 0 and 2 true and records 1 and 3 false.
        var picks = Enumerable.Range(0, optionCount).ToList().GetRandomList(targetCount);
        EngineLog.Info(Json.Write(picks));
        var records = Enumerable.Range(0, optionCount).Select(i => new GorvanItemInfo(i, picks.Contains(i))).ToList();
        if (roundIndex < rounds.Count) rounds[roundIndex].InitData(prefabItem!, records);
    }

    protected override void Update()
    {
        if (Input.KeyDown('a')) InitData(0, 3, 1);
        if (Input.KeyDown('s')) InitData(1, 4, 2);
        if (Input.KeyDown('d')) InitData(2, 6, 3);
        if (Input.KeyDown('f')) InitData(3, 9, 3);
    }
}
