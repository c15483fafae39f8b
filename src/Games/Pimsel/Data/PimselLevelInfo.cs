namespace Orvix.Games.Pimsel;

/// <summary>A level of the ice-cream shop, which builds each order from one level config.</summary>
public sealed class PimselLevelInfo : LevelConfigInfo<PimselLevelConfig, PimselLevelData>
{
    /// <summary>Seconds that the order stays in the bubble; -1 for no countdown, when the start button ends it.</summary>
    public float memorySeconds = -1;

    /// <summary>The variants: two scoops of one flavour in a cone never share one.</summary>
    public List<string> tp1List = ["a", "b"];

    /// <summary>The shapes: "a" plain, "b" the top scoop of a cone of two or more.</summary>
    public List<string> tp2List = ["a", "b"];

    /// <summary>The flavours.</summary>
    public List<string> tp3List = ["1", "2", "3", "4", "5", "6", "7"];

    public const string Plain = "a";
    public const string Top = "b";

    public override PimselLevelData? InitLevelAnswer(PimselLevelConfig levelConfig) => Guarded(() => Build(levelConfig));

    PimselLevelData Build(PimselLevelConfig config)
    {
        var data = new PimselLevelData();
        for (var round = 0; round < config.roundCount; round++) data.datas.Add(Cone(config));
        return data;
    }

    /// <summary>
    /// A slot value outside the drawn flavours, a third scoop of one slot with no variant left, a decoy with every flavour
    /// drawn or an unreadable list of slots is a fault.
    /// </summary>
    PimselRoundData Cone(PimselLevelConfig config)
    {
        var colours = tp3List.GetRandomList(config.colorCount);
        var slots = Json.ReadList<int>(config.colorArary);
        var info = new PimselAnswerInfo();
        var round = new PimselRoundData();
        var variantsOf = new Dictionary<int, List<string>>();
        foreach (var (j, slot) in slots.Index())
        {
            var tp3 = colours[slot];
            string tp1;
            if (variantsOf.TryGetValue(slot, out var used))
            {
                tp1 = tp1List.GetRandomItem(used);
                used.Add(tp1);
            }
            else
            {
                tp1 = tp1List.GetRandomItem()!;
                variantsOf[slot] = [tp1];
            }
            var tp2 = j == slots.Count - 1 && slots.Count > 1 ? Top : Plain;
            round.targets.Add(new PimselAnswerOption(tp1, tp2, tp3));
            var scoop = new PimselAnswerOption(tp1, Plain, tp3);
            info.rightAnswers.Add(scoop);
            info.options.Add(scoop);
        }
        if (config.optionCount == config.targetCount + 1)
        {
            info.options.Add(new PimselAnswerOption(tp1List.GetRandomItem()!, Plain, tp3List.GetRandomItem(colours)));
        }
        info.score = info.GetScore(config.targetCount, 0);
        info.options.FisherYatesShuffle();
        round.options = [info];
        return round;
    }
}
