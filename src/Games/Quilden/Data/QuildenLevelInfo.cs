namespace Orvix.Games.Quilden;

/// <summary>
/// A level of the game, which builds each round of a question: the street of five houses, the house where the bee
/// stops, a house number of distinct digits in up to three dash-separated groups, and the four window numbers.
/// </summary>
public sealed class QuildenLevelInfo : QuestionLevelInfo
{
    /// <summary>The style that the last house of every street has.</summary>
    public const int FootStyle = 4;

    /// <summary>The houses of a street, from house 0 under the roof down to house 4 at its foot.</summary>
    public List<int> floorList = [0, 1, 2, 3, 4];

    /// <summary>The house styles that each level draws the first four houses from.</summary>
    public List<List<int>> bgIndexList = [[0, 1], [0, 1, 2], [0, 1, 2, 3], [0, 1, 2, 3]];

    /// <summary>The digits.</summary>
    public List<int> numberList = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>Not used: the game plays question by question.</summary>
    public List<QuildenLevelData> levelDatas = [];

    public QuildenLevelData? InitLevelAnswer(QuildenModel model, List<QuildenLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new QuildenLevelData { newFindingsIndex = rows[0].newFindingsIndex };
        foreach (var row in rows) levelData.datas.Add(Round(model.curLevel, row));
        return levelData;
    });

    QuildenRoundData Round(int level, QuildenLevelTypeConfig row)
    {
        var round = new QuildenRoundData { bgIndexList = Street(level), stopIndex = floorList.GetRandomItem() };
        var specials = row.specialArrary.Length == 0 ? [] : Json.ReadList<int>(row.specialArrary);
        round.memoryType = specials.Contains(Special.LongFlight) ? 1 : specials.Contains(Special.QuickFlight) ? 2 : 0;

        var abCount = row.aCount + row.bCount;
        var count = abCount + row.cCount;
        var targetNumbers = numberList.GetRandomList(count);
        var leftNumbers = numberList.Where(digit => !targetNumbers.Contains(digit)).ToList();
        var indexList = Enumerable.Range(0, count).ToList();
        var text = (List<int> digits) => Text(digits, row.aCount, row.bCount);

        if (specials.Contains(Special.MissingDigit))
        {
            List<int> candidates = abCount < 1 ? [0] : [.. Enumerable.Range(0, abCount)];
            candidates.Add(count - 1);
            var missing = candidates.GetRandomItem();
            var latter = GetLatterPartList(indexList, abCount).Where(index => index != missing).ToList();
            var replaced = GetReplaceListTogether(targetNumbers, [latter.GetRandomItem()], leftNumbers);
            var swapped = targetNumbers.ToList();
            if (latter.GetRandomList(2) is not [var first, var second]) throw new InvalidOperationException("too few digits to exchange");
            swapped.Swap(first, second);
            round.target = text(targetNumbers);
            round.options = [text(OtherDigits(leftNumbers, count)), text(replaced), text(swapped), round.target];
            round.options.FisherYatesShuffle();
            round.missIndex = round.target.IndexOf((char)('0' + targetNumbers[missing]));
        }
        else
        {
            var options = Json.ReadList<List<int>>(row.optionTypeArrary).Select(types =>
                text(GetOptionList(level, targetNumbers, leftNumbers, indexList, abCount, types.GetRandomItem(), false, row.randType))).ToList();
            round.target = options[Json.ReadList<int>(row.targetArrary).GetRandomItem()];
            options.FisherYatesShuffle();
            round.options = options;
        }

        var all = Enumerable.Range(0, round.options.Count).ToList();
        if (specials.Contains(Special.Web)) round.errTipIndex = all.Where(index => round.options[index] != round.target).ToList().GetRandomItem();
        else if (specials.Contains(Special.Cuttlefish)) round.allTipIndex = all.GetRandomItem();
        return round;
    }

    /// <summary>Four styles of the level, none the same as the one before, and the foot of the street.</summary>
    List<int> Street(int level)
    {
        var styles = bgIndexList[level - 1];
        List<int> street = [styles.GetRandomItem()];
        while (street.Count < floorList.Count - 1) street.Add(styles.GetRandomItem(street[^1]));
        street.Add(FootStyle);
        return street;
    }

    /// <summary>As many digits as the number has, all of them digits that it lacks; some twice when too few are left.</summary>
    static List<int> OtherDigits(List<int> leftNumbers, int count)
    {
        if (leftNumbers.Count >= count) return leftNumbers.GetRandomList(count);
        var other = leftNumbers.ToList();
        other.FisherYatesShuffle();
        List<int> excluded = [other[^1]];
        while (other.Count < count)
        {
            var digit = leftNumbers.GetRandomItem(excluded);
            other.Add(digit);
            excluded.Add(digit);
        }
        return other;
    }

    /// <summary>The digits of one window's number, made by an option type.</summary>
    public static List<int> GetOptionList(int level, List<int> targetNumbers, List<int> leftNumbers, List<int> indexList, int abCount,
        int type, bool isSingleReplace, int randType)
    {
        var latter = GetLatterPartList(indexList, abCount);
        List<int>? replace = type switch
        {
            OptionType.Same => [],
            1 => randType == 1
                ? level <= 2 ? [latter.GetRandomItem()] : [0]
                : [level + 1],
            2 => randType == 1
                ? level <= 2 ? latter.GetRandomList(2) : [0, 1]
                : [level, level + 1],
            3 => (randType, level) switch
            {
                (1, <= 2) => indexList.GetRandomList(3),
                (1, _) => [0, 1, 2],
                (_, 1) => [0, 1, 2],
                (_, 2) => [1, 2, 3],
                (_, 3) => [2, 3, 4],
                (2, _) => [0, 1, 5],
                _ => ((List<int>)[2, 3, 4, 5]).GetRandomList(3),
            },
            4 => (randType, level) switch
            {
                (1, _) => [0, 1, 2, 3],
                (_, 1) => throw new InvalidOperationException("four digits cannot be replaced on level 1"),
                (_, 2) => [0, 1, 2, 3],
                (2, 3) => [0, 2, 3, 4],
                (2, _) => [0, 1, 4, 5],
                (_, 3) => [1, 2, 3, 4],
                _ => [2, 3, 4, 5],
            },
            OptionType.FiveReplaced => [0, 1, 2, 3, 4],
            _ => null,
        };
        if (replace != null)
        {
            return isSingleReplace ? GetReplaceListSingle(targetNumbers, replace) : GetReplaceListTogether(targetNumbers, replace, leftNumbers);
        }
        List<int> swap = type switch
        {
            OptionType.TwoSwapped => level switch { 1 => [1, 2], 2 => [2, 3], _ => latter },
            OptionType.ThreeSwapped => level switch { 1 => [0, 1, 2], 2 => [1, 2, 3], _ => latter },
            OptionType.LastGroupSwapped => latter,
            _ => throw new InvalidOperationException("no option type " + type),
        };
        return GetSwapList(targetNumbers, swap);
    }

    /// <summary>The positions from <paramref name="count"/> on: those of the last group.</summary>
    public static List<int> GetLatterPartList(List<int> indexList, int count) => [.. indexList.Where(index => index >= count)];

    /// <summary>The positions below <paramref name="count"/>.</summary>
    public static List<int> GetFrontPartList(List<int> indexList, int count) => [.. indexList.Where(index => index < count)];

    /// <summary>The number with the digit at each position replaced by a left-over digit, none of them twice.</summary>
    public static List<int> GetReplaceListTogether(List<int> targetNumbers, List<int> operateList, List<int> leftNumbers)
    {
        var digits = targetNumbers.ToList();
        List<int> used = [];
        foreach (var index in operateList)
        {
            var digit = leftNumbers.GetRandomItem(used);
            used.Add(digit);
            digits[index] = digit;
        }
        return digits;
    }

    /// <summary>The number with the digit at each position replaced by any other digit.</summary>
    public static List<int> GetReplaceListSingle(List<int> targetNumbers, List<int> operateList)
    {
        var digits = targetNumbers.ToList();
        var all = Enumerable.Range(0, 10).ToList();
        foreach (var index in operateList) digits[index] = all.GetRandomItem(digits[index]);
        return digits;
    }

    /// <summary>The number with the digits at the positions permuted so that none stays in its place.</summary>
    public static List<int> GetSwapList(List<int> targetNumbers, List<int> operateList)
    {
        var digits = targetNumbers.ToList();
        var order = GetSwapIndexList(operateList);
        for (var place = 0; place < operateList.Count; place++) digits[operateList[place]] = targetNumbers[order[place]];
        return digits;
    }

    /// <summary>For each listed position, the position whose digit it takes; none takes its own.</summary>
    public static List<int> GetSwapIndexList(List<int> operateList)
    {
        if (operateList.Count < 2) throw new InvalidOperationException("fewer than two digits to permute");
        List<int> drawn = [];
        for (var place = 0; place < operateList.Count - 1; place++) drawn.Add(operateList.GetRandomItem([operateList[place], .. drawn]));
        var left = operateList.Single(index => !drawn.Contains(index));
        drawn.Add(left);
        if (left == operateList[^1]) drawn.Swap(Rng.Fresh().Next(drawn.Count - 1), drawn.Count - 1);
        return drawn;
    }

    /// <summary>The digits one after another, with a dash after the middle group and one after the first.</summary>
    public static string Text(List<int> digits, int aCount, int bCount)
    {
        var text = string.Concat(digits);
        if (bCount > 0) text = text.Insert(aCount + bCount, "-");
        if (aCount > 0) text = text.Insert(aCount, "-");
        return text;
    }
}
