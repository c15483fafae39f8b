namespace Orvix.Games.Vandrel;

// What the child does with balloons: a drop is refused, merges or attacks, and a tap splits.
public sealed partial class VandrelGameView
{
    const float FlightSeconds = 0.2f;
    const float CheerSeconds = 1.4f;

    /// <summary>How far above the first half of a split balloon the second appears.</summary>
    const float SplitLift = 130;

    /// <summary>The skins (pifu) of the merge effect, and the shapes of the projectiles.</summary>
    static readonly string[] pifus = ["star", "heart", "flower"];

    /// <summary>From a drop that attacks to the hit: a rainbow's attack shoots every shape, one after another.</summary>
    public static float LongestAttack => FlightSeconds * pifus.Length;

    public required Template<HeChengTeXiao> pre_HeChengTeXiao;

    /// <summary>The projectile of an attack (gongji), by its shape.</summary>
    public required Func<string, Image> heChengGongJi;

    Job? cheer;

    /// <summary>The balloon in the child's hand.</summary>
    public NumberBalloon? held { get; set; }

    /// <summary>The balloon under the pointer.</summary>
    public BalloonQuYu? target { get; set; }

    /// <summary>Where the centre of a held balloon may go: between the walls, and from the floor up to the flags.</summary>
    public Rect DragRoom(float radius)
    {
        var lowest = shengzhangshi.minY + radius;
        return new Rect(new(Field.Inside.Min.X + radius, lowest), new(Field.Inside.Max.X - radius, MathF.Max(lowest, Field.DangerY)));
    }

    /// <summary>The response (fankui) to one balloon (qiu) being dropped on another.</summary>
    public void BallFanKui(NumberBalloon qiu1, NumberBalloon qiu2)
    {
        EngineLog.Info($"BallFanKui {qiu1.Number}//{qiu2.Number}");
        if (!Rules.Allows(qiu1.Number, qiu2.Number))
        {
            qiu1.SetMyPos();
            return;
        }
        var (sum, place) = (qiu1.data.DroppedOn(qiu2.data), qiu2.Node.Position);
        RemoveBalloon(qiu1);
        RemoveBalloon(qiu2);
        sounds.merge.Play(Clip.Merge);
        if (IsZhengQueMonster(sum.Number) is { } monster)
        {
            Run(Attack(monster, sum, place));
            return;
        }
        EngineLog.Info("合成number == " + sum.Number);
        var merged = AddBalloon(sum, place, isCounted: model.curLevelInfo.arithmeticId == VandrelLevelInfo.Addition);
        merged.PlaySkeleAnim("appear");
        if (Rules.GetBoolHeCheng(sum.Number)) merged.KeepSources(qiu1.data, qiu2.data);
    }

    /// <summary>Splits a balloon (fen qiu) into the two that it was made of; those cannot be split again.</summary>
    public void FenQiu(NumberBalloon merged)
    {
        var ((first, second), place) = (merged.sources!.Value, merged.Node.Position);
        RemoveBalloon(merged);
        AddBalloon(first, place, isCounted: true).PlaySkeleAnim("appear");
        AddBalloon(second, place + new Vector2(0, SplitLift), isCounted: true).PlaySkeleAnim("appear");
        sounds.merge.Play(Clip.Split);
    }

    NumberMonster? IsZhengQueMonster(int number) => numberMonsters.Find(monster => monster.number == number);

    IEnumerable<Wait> Attack(NumberMonster monster, BalloonData sum, Vector2 place)
    {
        dragParent.Add(pre_HeChengTeXiao().At(place)).InitData(pifus.GetRandomItem()!, "idle1");
        foreach (var shape in sum.isCaiHongQiu ? pifus : pifus[..1])
        {
            Shoot(shape, place, dragParent.ToLocal(monster.centre.WorldPosition));
            yield return Wait.Seconds(FlightSeconds);
            monster.Flinch();
        }
        monster.PlayDaJiSkele(sum.isCaiHongQiu);
        numberInfos.Add(sum.numberInfo);
        EngineLog.Info(sum.isCaiHongQiu ? "是彩虹球" : "不是彩虹球");

        // An earlier attack may have changed the targets during the flight.
        IsZhengQueMonster(sum.Number)?.JianXueliang(sum.Damage);
        var isWon = numberMonsters.TrueForAll(each => each.IsBeaten) && Settle();
        hedgehog.Play("cheer01", loop: true);
        cheer?.Stop();
        if (!isWon) cheer = After(CheerSeconds, ShowMood);
    }

    void Shoot(string shape, Vector2 from, Vector2 to)
    {
        var projectile = dragParent.Add(heChengGongJi(shape)).At(from)
            .Turned(float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y)));
        projectile.MoveTo(to, FlightSeconds).Eased(Ease.Linear).Then(projectile.Node.Destroy);
    }
}
