namespace Orvix.Games.Lumvie;

/// <summary>The record of a question, with its unfinished run.</summary>
public sealed class LumvieUserTimuData : GoldTimuData
{
    public RecordData? recordData;

    /// <summary>A stored run with hearts out of range, a count that cannot be, or a pillar the level lacks is dropped.</summary>
    public override void Check(SaveCheck save)
    {
        base.Check(save);
        if (score <= 0 || recordData == null) return;
        var model = (LumvieModel)save.Model;
        var names = model.pillarInfos.Where(row => row.level == save.Level.level).Select(row => row.name).ToHashSet();
        var pillars = recordData.data?.datas.FirstOrDefault()?.pillars;
        string? why = recordData switch
        {
            _ when pillars is not { Count: > 0 } => "it has no pillars",
            { life: < 1 or > LumvieRules.Hearts } => $"it has {recordData.life} hearts",
            { zzCount: < 0 or > SaveCheck.Most } => $"it has passed {recordData.zzCount} pillars",
            _ when pillars.Find(pillar => pillar == null || !names.Contains(pillar.name) || pillar.gap < 0) is { } odd =>
                $"it holds a pillar '{odd?.name}' that the level lacks",
            _ => null,
        };
        if (why == null)
        {
            recordData.data!.rocketIndex = save.Limit("rocketIndex", recordData.data.rocketIndex, 0, pillars!.Count - 1);
            return;
        }
        save.Drop(nameof(recordData), $"{why}; so is the rest of the unfinished run");
        ClearLastData();
    }

    public override void ClearLastData()
    {
        base.ClearLastData();
        recordData = null;
    }
}
