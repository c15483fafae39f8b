namespace Orvix.Game.Core;

/// <summary>A progress tree with the game's own type of level record.</summary>
public class UserData<TLevel> : GameUserData where TLevel : UserLevelData, new()
{
    public List<TLevel> userLevelDatas = [];

    public override IReadOnlyList<UserLevelData> Levels => userLevelDatas;

    public override TLevel? GetUserLevelData(int level) => userLevelDatas.Find(record => record.level == level);

    /// <summary>
    /// A level record of a level that the content lacks takes, if its place in the list is that of a level without a
    /// record, that level's number; otherwise it is dropped, as is a second record of one level.
    /// </summary>
    public override void Check(SaveCheck save)
    {
        var infos = save.Model.levelInfos.DistinctBy(info => info.level).ToList();
        var known = infos.ToDictionary(info => info.level);
        var kept = new List<TLevel>();
        foreach (var (position, record) in userLevelDatas.Index())
        {
            var name = $"userLevelDatas[{position}]";
            if (!known.ContainsKey(record.level) && position < infos.Count && !userLevelDatas.Exists(other => other.level == infos[position].level))
                record.level = save.Mend(name + ".level", record.level, infos[position].level);
            if (!known.TryGetValue(record.level, out var info)) save.Drop(name, $"the game has no level {record.level}");
            else if (kept.Exists(other => other.level == record.level)) save.Drop(name, $"a second record of level {record.level}");
            else
            {
                kept.Add(record);
                save.InLevel(name, record, info);
            }
        }
        userLevelDatas = kept;
        if (!known.ContainsKey(curLevel)) curLevel = save.Mend(nameof(curLevel), curLevel, infos.FirstOrDefault()?.level ?? 1);
    }

    public override void Complete(ProgressModel model)
    {
        foreach (var info in model.levelInfos.DistinctBy(info => info.level))
        {
            if (GetUserLevelData(info.level) == null)
            {
                userLevelDatas.Add(
                    new TLevel { gameId = model.gameId, level = info.level, levelName = info.levelName, unlocked = StartsOpen(info) });
            }
            GetUserLevelData(info.level)!.Complete(info);
        }
    }

    protected virtual bool StartsOpen(GameLevelInfo info) => info.level == 1;
}
