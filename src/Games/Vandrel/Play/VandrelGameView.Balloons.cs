namespace Orvix.Games.Vandrel;

// Where balloons come from: the opening, and the monsters' drops.
public sealed partial class VandrelGameView
{
    const float OpeningInterval = 0.06f;

    /// <summary>What a gift balloon carries, whatever number was due.</summary>
    const int GiftNumber = 1;

    /// <summary>A drop leaves at up to this many steps of <see cref="LaunchStep"/> to either side.</summary>
    const int LaunchSteps = 25;

    /// <summary>Two drops in a row differ by more steps than this, so that they do not stack.</summary>
    const int LeastLaunchGap = 8;

    const float LaunchStep = 22;
    const float LaunchLift = 350;

    /// <summary>The layers of the balloons, and of the held one and the effects. Both lie at the centre of the screen.</summary>
    public required Node ballPar, dragParent;

    /// <summary>Where the opening balloons appear, in turn.</summary>
    public required Vector2[] openingPlaces;

    public required Func<BalloonData, NumberBalloon> pre_NumberBalloons;
    public required ShengZhangShi shengzhangshi;

    /// <summary>The trigger (chufaqi) over the whole field, on during a drag; at its touch the fairy's wings come off.</summary>
    public required Collider chufaqi;

    /// <summary>The balloons that count as the field's numbers: for the choice of new ones, and for the hint.</summary>
    readonly List<NumberBalloon> numbers = [];

    BallSupply supply = null!;
    int lastX;

    /// <summary>Every balloon in play, the oldest first.</summary>
    public List<NumberBalloon> numberBalloonList { get; } = [];

    /// <summary>The count of balloons in play, and of the stone's rises.</summary>
    public int ballIndex => numberBalloonList.Count + shengzhangshi.shengzhangshiCount;

    /// <summary>Has a monster toss its next balloon into the field.</summary>
    public void DropBall(NumberMonster monster)
    {
        if (InstantiateBall(monster.datas, monster.targetNumber, ballPar.ToLocal(monster.ins_parent.WorldPosition)) is not { } balloon)
        {
            return;
        }
        var before = lastX;
        while (Math.Abs(lastX - before) <= LeastLaunchGap) lastX = Rng.Range(-LaunchSteps, LaunchSteps);
        balloon.HuXianMove(new Vector2(lastX * LaunchStep, LaunchLift));
        if (balloon.data.isCaiHongQiu) sounds.rainbow.Play(Clip.Rainbow);
    }

    IEnumerable<Wait> InsFirstBalloon()
    {
        for (var made = 0; made < supply.FirstNumbers.Count; made++)
        {
            var round = data.datas[0];
            InstantiateBall(round, round.targetNumbers[0], openingPlaces[made % openingPlaces.Length])?.PlaySkeleAnim("appear");
            yield return Wait.Seconds(OpeningInterval);
        }
        foreach (var balloon in numberBalloonList.Where(balloon => balloon.data.isCaiHongQiu)) balloon.xiaoxiannv.Hidden();
        numberMonsters.ForEach(monster => monster.SetDiaoQiu());
    }

    /// <summary>Makes the next balloon; null when it was the stone's turn to rise instead.</summary>
    NumberBalloon? InstantiateBall(VandrelRoundData round, TargetNumber target, Vector2 place)
    {
        var kind = supply.GetCurBallId(round);
        if (kind == BallKind.Stone)
        {
            shengzhangshi.ShengZhangShiMove();
            sounds.stone.Play(Clip.StoneRises);
            return null;
        }
        var isGift = kind == BallKind.Gift;
        var number = isGift ? GiftNumber : supply.NextNumber(ballIndex, target, numbers.Select(balloon => balloon.Number));
        var made = AddBalloon(new BalloonData(kind, new VandrelNumberInfo(number)), place, isCounted: !isGift);
        made.xiaoxiannv.Shown(cast[0].monsterID == MonsterKind.Fairy);
        return made;
    }

    NumberBalloon AddBalloon(BalloonData what, Vector2 place, bool isCounted)
    {
        var balloon = ballPar.Add(pre_NumberBalloons(what).At(place));
        balloon.InitData(this, what);
        numberBalloonList.Add(balloon);
        if (isCounted) numbers.Add(balloon);
        return balloon;
    }

    void RemoveBalloon(NumberBalloon balloon)
    {
        numberBalloonList.Remove(balloon);
        numbers.Remove(balloon);
        balloon.Node.Destroy();
    }
}
