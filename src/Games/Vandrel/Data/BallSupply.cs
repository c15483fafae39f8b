namespace Orvix.Games.Vandrel;

/// <summary>Chooses the kind and the number of each new balloon of a question.</summary>
public sealed class BallSupply(VandrelLevelData data)
{
    /// <summary>An option is passed over while this many balloons carry it.</summary>
    const int Plenty = 3;

    readonly List<int> optionNumbers =
        [.. data.datas.SelectMany(round => round.targetNumbers).SelectMany(target => target.optionNumbers).Distinct()];

    /// <summary>The special balloons that are still to come, the earliest first.</summary>
    readonly List<BallData> ballDatas = [];

    /// <summary>Balloons made since the schedule was drawn.</summary>
    int specialBallIndex;

    public IReadOnlyList<int> FirstNumbers { get; } = data.firstNumbers ?? [];

    /// <summary>The special kind that is due, or else the monster's own.</summary>
    public BallKind GetCurBallId(VandrelRoundData round)
    {
        if (ballDatas.Count == 0) UpdateSpecialBallDatas();
        if (ballDatas is not [var next, ..] || specialBallIndex++ != next.ballIndex) return round.monsterInfos[0].mainBallId;
        ballDatas.RemoveAt(0);
        return next.ballId;
    }

    /// <summary>A nearly empty field is filled from the first numbers again; any other gets an option that is scarce.</summary>
    /// <param name="ballIndex">The count of balloons in play.</param>
    /// <param name="target">The target of the monster that drops it.</param>
    /// <param name="counted">The numbers on the field.</param>
    public int NextNumber(int ballIndex, TargetNumber target, IEnumerable<int> counted)
    {
        if (ballIndex < FirstNumbers.Count) return FirstNumbers[ballIndex];
        var scarce = optionNumbers.FindAll(option => target.optionNumbers.Contains(option) && counted.CountTimes(option) < Plenty);
        if (scarce.Count == 0) return target.optionNumbers.GetRandomItem();
        optionNumbers.FisherYatesShuffle();
        return scarce[0];
    }

    /// <summary>A special balloon whose interval has no free place is left out.</summary>
    void UpdateSpecialBallDatas()
    {
        specialBallIndex = 0;
        foreach (var (kind, interval) in (data.balls ?? []).Zip(data.intervals ?? []))
        {
            var free = Enumerable.Range(interval[0], interval[1] - interval[0]).Except(ballDatas.Select(ball => ball.ballIndex)).ToList();
            if (free.Count > 0) ballDatas.Add(new BallData(kind, free.GetRandomItem()));
        }
        ballDatas.Sort((l, r) => l.ballIndex.CompareTo(r.ballIndex));
    }
}
