namespace Orvix.Games.Lumvie;

/// <summary>A level of the pillar run: the sizes and gaps that pillars are drawn from, the points and the gold.</summary>
public sealed class LumvieLevelInfo : GoldLevelInfo
{
    /// <summary>Pillars 0 to this − 1 of a fresh run show the charge bar.</summary>
    public int barEndIndex;

    /// <summary>Points for each pillar passed in a jump, for the first one when the landing is central, and pillars a rocket passes.</summary>
    public int jumpScore, jumpCentreScore, flyCount;

    /// <summary>Read with the config; a run starts with the play view's own hearts.</summary>
    public int life;

    /// <summary>JSON lists: the widths, heights and gaps of random pillars.</summary>
    public string wArrary = "", hArrary = "", gapArrary = "";

    /// <summary>Once a run has passed more pillars than this, gaps come from <see cref="gapArrary2"/>; -1 for never.</summary>
    public int pillarMoreCount = -1;

    public string gapArrary2 = "";

    /// <summary>The pillars of a fresh run whose row gives no first widths.</summary>
    public int pillarCount = 24;

    /// <summary>Where the first rocket may stand.</summary>
    public List<int> rocketIndexList = [13, 14, 15];

    /// <summary>Not used: a run is built pillar by pillar.</summary>
    public List<LumvieLevelData> levelDatas = [];

    List<int> wList => field ??= Json.ReadList<int>(wArrary);
    List<int> hList => field ??= Json.ReadList<int>(hArrary);
    List<int> gapList => field ??= Json.ReadList<int>(gapArrary);
    List<int> gapList2 => field ??= Json.ReadList<int>(gapArrary2);

    /// <summary>
    /// With <paramref name="count"/> 0, the first pillars of a fresh run; otherwise that many more for a run that has passed
    /// <paramref name="zzCount"/> pillars.
    /// </summary>
    public LumvieLevelData? InitLevelAnswer(LumvieModel model, List<LumvieLevelTypeConfig> rows, int zzCount, int count) => Guarded(() =>
    {
        var levelData = new LumvieLevelData { rocketIndex = rocketIndexList.GetRandomItem() };
        foreach (var row in rows)
        {
            var fresh = count == 0;
            var widths = !fresh ? Draw(wList, count) : row.firstWArrary != "" ? Json.ReadList<int>(row.firstWArrary) : Draw(wList, pillarCount);
            var n = widths.Count;
            var heights = fresh && row.firstHArrary != "" ? Json.ReadList<int>(row.firstHArrary) : Draw(hList, n);
            var gaps = fresh && row.firstGapArrary != "" ? Json.ReadList<int>(row.firstGapArrary)
                : Draw(pillarMoreCount != -1 && pillarMoreCount < zzCount ? gapList2 : gapList, n);
            var bars = ((LumvieLevelInfo)model.curLevelInfo).barEndIndex;
            var round = new LumvieRoundData();
            for (var i = 0; i < n; i++) round.pillars.Add(new PillarData(model, level, widths[i], heights[i], gaps[i], fresh && i < bars));
            levelData.datas.Add(round);
        }
        return levelData;
    });

    static List<int> Draw(List<int> list, int count)
    {
        if (list.Count == 0) throw new InvalidDataException("an empty list to draw from");
        return [.. Enumerable.Range(0, count).Select(_ => list.GetRandomItem())];
    }
}
