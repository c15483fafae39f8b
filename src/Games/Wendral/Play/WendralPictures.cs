namespace Orvix.Games.Wendral;

/// <summary>
/// The artifacts' pictures that a question shows: its fragments in the slots, the same parts on the scroll, and each of its
/// artifacts whole, as an outline and as a shadow. The game has them rasterised before a question can start, and no others.
/// </summary>
public static class WendralPictures
{
    /// <summary>The pictures of a question, or none if the level has no such question.</summary>
    public static IEnumerable<Sprite> Question(WendralModel model, int level, int timuIndex)
    {
        if (!model.levelTypeConfigDic.TryGetValue(level, out var questions) || !questions.TryGetValue(timuIndex, out var rows)) yield break;
        foreach (var row in rows)
        {
            if (!model.chipInfoDic.TryGetValue(level + "_" + row.key, out var chip)) continue;
            foreach (var option in (chip.rightList ?? []).Concat(chip.errorList ?? []))
            {
                if (Resources.Sprite(ChipArt.Sprite(level, option)) is { } part) yield return part;
            }
            foreach (var name in new[] { chip.targetName, chip.groupName + "_outline", chip.yingzi }.Where(name => name.Length > 0))
            {
                if (Resources.Sprite(ChipArt.Shared(name)) is { } whole) yield return whole;
            }
        }
    }

    /// <summary>The pictures of every question that a tap on the select page can start at once: each level card's.</summary>
    public static IEnumerable<Sprite> Cards(WendralModel model, GameUserData userData) =>
        model.levelInfos.SelectMany(info => Question(model, info.level, CardQuestion(userData, info)));

    /// <summary>The question that a level's card plays: the last one unlocked.</summary>
    public static int CardQuestion(GameUserData userData, GameLevelInfo info) =>
        Math.Min(userData.Level<QuestionLevelData>(info.level).unlockTimuCount, info.total) - 1;

    /// <summary>The pictures of every unlocked question of a level, which its list of questions can start.</summary>
    public static IEnumerable<Sprite> Unlocked(WendralModel model, GameUserData userData, int level) =>
        Enumerable.Range(0, userData.Level<QuestionLevelData>(level).unlockTimuCount).SelectMany(timu => Question(model, level, timu));
}
