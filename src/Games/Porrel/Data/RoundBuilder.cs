namespace Orvix.Games.Porrel;

/// <summary>Draws boards for one config row: a path with a planet for each term, and wrong planets beside it.</summary>
sealed class RoundBuilder(PorrelLevelTypeConfig row, int level)
{
    const int MostOptions = 4;

    readonly NumberSequence sequence = new(row);

    /// <summary>Why the last board was unfit.</summary>
    public string Flaw { get; private set; } = "";

    List<int> Terms => sequence.Terms;

    /// <summary>The steps that follow the row's weights: all but the last.</summary>
    int WeightedSteps => Terms.Count - 2;

    /// <summary>A board, or null if this one came out unfit.</summary>
    public PorrelRoundData? Draw()
    {
        if (WeightedSteps < 1) throw new InvalidDataException("A sequence needs at least three terms.");
        if (Directions() is not { } slots) return Unfit("InitLevelAnswer No direction is left for two equal terms.");
        if (OptionCounts(slots) is not { } counts)
        {
            return Unfit("4个选项的数量一定要小于等于位置12的总数 因为4个选项一定出现在位置12，请检查配置文件！");
        }

        var last = new OptionInfo(Rng.Range(Slot.ForwardUp, Slot.ForwardDown + 1), Rng.Range(2, MostOptions + 1));
        List<OptionInfo> steps = [.. slots.Zip(counts, (slot, count) => new OptionInfo(slot, count)), last];
        if (slots.Zip(slots.Skip(1)).Any(pair => pair.Second == Slot.Back(pair.First)))
        {
            return Unfit($"rightIndexString {string.Concat(steps.Select(step => step.rightIndex))}-1");
        }

        var round = NewRound(slots);
        PlacePlanets(round, steps);
        return HasTwoAnswers(round) ? Unfit("InitLevelAnswer Two planets of a step show its answer.") : round;
    }

    static int DrawShare(string weight, int count)
    {
        var tenths = Json.ReadList<int>(weight);
        return PorrelLevelInfo.Share(Rng.Range(tenths[0], tenths[1] + 1), count);
    }

    /// <summary>A planet that was put beside one step is also offered on others, where its number may be the right one.</summary>
    static bool HasTwoAnswers(PorrelRoundData round)
    {
        var path = round.targets.ConvertAll(name => round.balls[name]);
        return Enumerable.Range(1, path.Count - 1).Any(next =>
            path[next - 1].NeighboursIn(round.balls).Except(path.Take(next + 1)).Any(other => other.number == path[next].number));
    }

    PorrelRoundData? Unfit(string flaw)
    {
        Flaw = flaw;
        return null;
    }

    /// <summary>Fills a bag with slots as the weights ask, and draws it empty.</summary>
    List<int>? Directions()
    {
        var forward = DrawShare(row.hWeightArrary, WeightedSteps);
        var forwardUp = DrawShare(row.hTopWeightArrary, forward);
        var up = DrawShare(row.vTopWeightArrary, WeightedSteps - forward);
        int[] amounts = [up, forwardUp, forward - forwardUp, WeightedSteps - forward - up];
        var bag = Slot.optionIndexList.SelectMany(slot => Enumerable.Repeat(slot, Math.Max(0, amounts[slot]))).ToList();

        List<int> slots = [];
        while (slots.Count < WeightedSteps)
        {
            var shunned = Shunned(slots);
            var candidates = bag.ToList();
            if (bag.Count > 1 || IsLevel(slots.Count)) shunned.ForEach(slot => candidates.Remove(slot));
            if (candidates.Count == 0) return null;
            slots.Add(candidates.GetRandomItem());
            bag.Remove(slots[^1]);
        }
        return slots;
    }

    /// <summary>Whether a step after the first leads to an equal term.</summary>
    bool IsLevel(int step) => step > 0 && sequence.Increment(step) == 0;

    /// <summary>The slots that are less likely for the step after those drawn: one of each stays out of the draw.</summary>
    List<int> Shunned(List<int> drawn)
    {
        if (drawn is not [.., var previous]) return [Slot.Up];
        var isChildsFirst = drawn.Count == 1 && level == PorrelLook.SignLevel;
        if (!IsLevel(drawn.Count)) return isChildsFirst ? [Slot.Up] : Slot.Back(previous) is { } back ? [back] : [];

        // These would put the equal term beside the previous planet as well.
        List<int> beside = previous switch
        {
            Slot.Up => [Slot.ForwardDown, Slot.Down],
            Slot.ForwardUp => [Slot.Down],
            Slot.ForwardDown => [Slot.Up],
            _ => [Slot.Up, Slot.ForwardUp],
        };
        return isChildsFirst ? [.. beside, Slot.Up] : beside;
    }

    /// <summary>Deals the option counts to the steps. Only a forward step takes four planets; null if there are too few of those.</summary>
    int[]? OptionCounts(List<int> slots)
    {
        var split = PorrelLevelInfo.GetAnswerCountList(slots.Count, Json.ReadList<List<int>>(row.answerCountWeightArrary));
        var counts = new int[slots.Count];
        foreach (var count in (int[])[MostOptions, 1, 2, 3])
        {
            var open = Enumerable.Range(0, slots.Count)
                .Where(step => counts[step] == 0 && (count < MostOptions || Slot.IsForward(slots[step]))).ToList();
            if (open.Count < split[count - 1]) return null;
            foreach (var step in open.GetRandomList(split[count - 1])) counts[step] = count;
        }
        return counts;
    }

    PorrelRoundData NewRound(List<int> slots)
    {
        var hasSign = row.sign != PorrelLevelTypeConfig.NoSign;
        List<int> groupStarts = hasSign ? [] : row.showAddNumbers ? [0, .. sequence.EndIndexs.SkipLast(1)] : [0];
        var forwardSteps = Enumerable.Range(0, slots.Count).Where(step => Slot.IsForward(slots[step])).ToList();
        return new PorrelRoundData
        {
            startIndex = hasSign ? 1 : 0,
            showAddNumbers = row.showAddNumbers,
            addIndexs = groupStarts,
            addNumbers = row.showAddNumbers ? groupStarts.ConvertAll(sequence.Increment) : [],
            endIndexs = sequence.EndIndexs,
            stopIndex = forwardSteps is [.., var lastButOne, _] ? lastButOne : slots.Count - 1,
            jumpIndexList = Json.ReadList<List<int>>(row.jumpArrary).ConvertAll(pair => Rng.Range(pair[0], pair[1])),
        };
    }

    void PlacePlanets(PorrelRoundData round, List<OptionInfo> steps)
    {
        var registry = new BallInfoManager();
        var ball = registry.AddBall((0, 0), Terms[0]);
        round.targets.Add(ball.name);
        foreach (var (index, step) in steps.Index())
        {
            (ball.canJump, ball.sign) = (round.jumpIndexList.Contains(index), row.sign);
            if (row.showAddNumber) (ball.showAddNumber, ball.addNumber) = (true, sequence.Increment(index));

            var back = index > 0 ? Slot.Back(steps[index - 1].rightIndex) : null;
            var wrongCount = index == 0 && row.startNumber2 != -1 ? 0 : step.optionCount - 1;
            var wrongSlots = Slot.optionIndexList.Where(slot => slot != step.rightIndex && slot != back).ToList().GetRandomList(wrongCount);
            foreach (var (slot, number) in wrongSlots.Zip(sequence.WrongNumbers(index, wrongSlots.Count)))
            {
                registry.AddBall(ball.Toward(slot), number);
            }

            // The path takes over a wrong planet that stands in its way.
            ball = registry.AddBall(ball.Toward(step.rightIndex), Terms[index + 1]);
            ball.number = Terms[index + 1];
            round.targets.Add(ball.name);
        }
        round.balls = registry.ballDic;
    }
}
