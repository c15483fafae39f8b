namespace Orvix.Games.Sorrin;

/// <summary>The progress of the trap path game: the levels, then which tutorials and which findings have been shown.</summary>
public sealed class SorrinUserData : UserData<SorrinUserLevelData>
{
    /// <summary>The tutorial of levels 1 and 2, and the one of levels 3 and 4.</summary>
    public const int Guides = 2;

    /// <summary>One flag for each tutorial.</summary>
    public List<bool> hasShowGuide = [];

    /// <summary>One flag for each finding, in the order of their resource: 0 the drone, 1 the car radar.</summary>
    public List<bool> hasShowNewFindings = [];

    /// <summary>Marks a tutorial as shown. The next result saves it.</summary>
    public void UpdateGuide(int index) => hasShowGuide[index] = true;

    /// <summary>Marks a finding as shown. The next result saves it.</summary>
    public void ShowNewFinding(int index)
    {
        if (index >= 0 && index < hasShowNewFindings.Count) hasShowNewFindings[index] = true;
    }

    /// <summary>A file with more flags than the game has tutorials or findings loses the extra ones.</summary>
    public override void Check(SaveCheck save)
    {
        base.Check(save);
        save.Flags(nameof(hasShowGuide), hasShowGuide, Guides, "tutorials");
        save.Flags(nameof(hasShowNewFindings), hasShowNewFindings, save.Model.newFindingInfoDic.Count, "findings");
    }

    /// <summary>A short file gains false flags, so that it still reads.</summary>
    public override void Complete(ProgressModel model)
    {
        base.Complete(model);
        while (hasShowNewFindings.Count < model.newFindingInfoDic.Count) hasShowNewFindings.Add(false);
        while (hasShowGuide.Count < Guides) hasShowGuide.Add(false);
    }
}
