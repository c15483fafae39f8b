namespace Orvix.Shell;

/// <summary>Random picks and shuffles. Each pick has a generator of its own; the shuffles use the shared one.</summary>
public static class ListExtension
{
    /// <summary>One element; the default value for an absent or empty list.</summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T>? TList) => TList is { Count: > 0 } ? TList.GetRandomList(1)[0] : default;

    /// <summary>One element that is not <paramref name="except"/>, unless that is the only one.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> TList, T except)
    {
        var candidates = TList.ToList();
        if (candidates.Count > 1) candidates.Remove(except);
        return Pick(candidates);
    }

    /// <summary>One of the elements that are left when one occurrence is taken out for each in <paramref name="exceptList"/>.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> TList, List<T> exceptList)
    {
        var candidates = TList.ToList();
        foreach (var except in exceptList) candidates.Remove(except);
        return Pick(candidates);
    }

    /// <summary>Up to <paramref name="count"/> elements in random order, no position twice.</summary>
    public static List<T> GetRandomList<T>(this IReadOnlyList<T> TList, int count)
    {
        List<T> picks = [];
        while (picks.Count < count && picks.Count < TList.Count) picks.Add(TList.GetRandomItem(picks));
        return picks;
    }

    public static void FisherYatesShuffle<T>(this List<T> list)
    {
        List<T> drawn = [];
        while (list.Count > 0)
        {
            var index = Rng.Range(0, list.Count);
            drawn.Add(list[index]);
            list.RemoveAt(index);
        }
        list.AddRange(drawn);
    }

    /// <summary>Shuffles a list in place and returns it; null for an absent or empty one.</summary>
    public static List<T>? RandomSort<T>(this List<T>? TList)
    {
        if (TList is not { Count: > 0 }) return null;
        TList.FisherYatesShuffle();
        return TList;
    }

    public static void Swap<T>(this IList<T> list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>Rotates a list in place so that it begins at <paramref name="swapIndex"/>, if that lies within it.</summary>
    public static List<T> SwapList<T>(this List<T> list, int swapIndex)
    {
        if (swapIndex <= 0 || swapIndex >= list.Count) return list;
        var head = list[..swapIndex];
        list.RemoveRange(0, swapIndex);
        list.AddRange(head);
        return list;
    }

    public static int CountTimes<T>(this IEnumerable<T> inputList, T searchItem) => inputList.Count(item => Equals(item, searchItem));

    static T Pick<T>(List<T> candidates) => candidates[Rng.Fresh().Next(candidates.Count)];
}
