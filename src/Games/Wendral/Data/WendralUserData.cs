namespace Orvix.Games.Wendral;

/// <summary>The progress of the claw game: the levels, which findings have been shown and which guides completed.</summary>
public sealed class WendralUserData : FindingUserData<WendralUserLevelData>
{
    /// <summary>One flag for each guide step, in the order of the guide table: 0 the first fragment, 1 the scroll, 2 the gift animal.</summary>
    public List<bool> hasGuides = [];

    /// <summary>A file with more flags than the game has guide steps loses the extra ones.</summary>
    public override void Check(SaveCheck save)
    {
        base.Check(save);
        save.Flags(nameof(hasGuides), hasGuides, ((WendralModel)save.Model).guideInfos.Count, "guide steps");
    }

    /// <summary>A file from before the guide table grew gains false flags, so that a guide step never reads past the list.</summary>
    public override void Complete(ProgressModel model)
    {
        base.Complete(model);
        while (hasGuides.Count < ((WendralModel)model).guideInfos.Count) hasGuides.Add(false);
    }
}
