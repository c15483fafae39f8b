namespace Orvix.Game.Core;

/// <summary>A progress tree that remembers, for the whole game, which findings have been shown.</summary>
public class FindingUserData<TLevel> : UserData<TLevel> where TLevel : UserLevelData, new()
{
    /// <summary>One flag for each finding, in the order of their resource.</summary>
    public List<bool> hasShowNewFindings = [];

    /// <summary>Marks a finding as shown. The caller saves.</summary>
    public void ShowNewFinding(int index)
    {
        if (index >= 0 && index < hasShowNewFindings.Count) hasShowNewFindings[index] = true;
    }

    public override void Check(SaveCheck save)
    {
        base.Check(save);
        save.Flags(nameof(hasShowNewFindings), hasShowNewFindings, save.Model.newFindingInfoDic.Count, "findings");
    }

    public override void Complete(ProgressModel model)
    {
        base.Complete(model);
        while (hasShowNewFindings.Count < model.newFindingInfoDic.Count) hasShowNewFindings.Add(false);
    }
}
