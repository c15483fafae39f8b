namespace Orvix.Game.Core;

/// <summary>A progress tree with the game's own type of level record.</summary>
public class UserData<TLevel> : GameUserData where TLevel : UserLevelData, new()
{
    public List<TLevel> userLevelDatas = [];

    public override IReadOnlyList<UserLevelData> Levels => userLevelDatas;

    public override TLevel? GetUserLevelData(int level) => userLevelDatas.Find(record => record.level == level);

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
