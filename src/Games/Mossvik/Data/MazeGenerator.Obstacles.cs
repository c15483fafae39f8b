/*
 * Adds obstacles to a maze whose hero, friend, food and distractors already stand. PlaceObstacles
 * draws codes and offers each to the shuffled slots until a Try method accepts it. Those methods
 * use up a slot's can flags as they go, and the flags stay used for later codes. A success is
 * written twice: to the WindowInfo flags that steer further placing, and to the round's
 * WindowsInfo that MazeRules reads.
 */
namespace Orvix.Games.Mossvik;

// Bars and monsters. A slot takes at most one, and one that finds no slot is dropped.
public sealed partial class MazeGenerator
{
    /// <summary>
    /// Indexed by position in counts: bars of both kinds, then monsters. Counts of [2, 1] ask for
    /// two bars and one monster; a third entry would be out of range.
    /// </summary>
    static readonly IReadOnlyList<int>[] obstaclePosOptionList = [[.. WindowsInfo.TopBars, .. WindowsInfo.RightBars], WindowsInfo.Monsters];

    void PlaceObstacles(List<int> counts)
    {
        if (counts.Count == 0) return;
        var codes = counts.SelectMany((count, group) => obstaclePosOptionList[group].GetRandomList(count)).ToList();
        EngineLog.Info("obstaclePosList " + Json.Write(codes));
        foreach (var code in codes)
        {
            Func<WindowInfo, int, bool> tryPlace = WindowsInfo.TypeOf(code) switch
            {
                ObstacleType.UP => TryTopBar,
                ObstacleType.Right => TryRightBar,
                _ => TryMonster,
            };
            foreach (var slot in windowInfos.Where(slot => !slot.hasTopRight && !slot.hasAll))
            {
                if (tryPlace(slot, code)) break;
            }
        }
    }

    /// <summary>
    /// With 4 columns the limit is 2, so a row with a tally of 0 or 1 passes. Max keeps the limit
    /// at 1 for 3 columns or fewer.
    /// </summary>
    bool RowHasRoom(WindowInfo slot) => rowTally[slot.row] < Math.Max(1, round.column - 2);

    bool ColumnHasRoom(WindowInfo slot) => columnTally[slot.column] < Math.Max(1, round.row - 2);

    bool TryTopBar(WindowInfo slot, int code)
    {
        // Relies on canTop being false in the top row, where index - column would be negative.
        // With 4 columns, window 5 has window 1 above it.
        if (!slot.canTop) return false;
        slot.canTop = false;
        var above = byIndex[slot.index - round.column];
        if (!RowHasRoom(slot) || slot.HasOneWayOut || above.HasOneWayOut) return false;

        // The bar shuts the way for both windows, but only the lower one records it:
        // MazeRules.Step looks there for Up and Down alike.
        slot.topClose = above.downClose = true;
        rowTally[slot.row]++;
        PlaceBar(slot, code, "上方", "topWindow " + Json.Write(above));
        return true;
    }

    bool TryRightBar(WindowInfo slot, int code)
    {
        // Relies on canRight being false in the last column, where index + 1 is the next row's
        // first window or past the end.
        if (!slot.canRight) return false;
        slot.canRight = false;
        var beside = byIndex[slot.index + 1];
        if (!ColumnHasRoom(slot) || slot.HasOneWayOut || beside.HasOneWayOut) return false;

        slot.rightClose = beside.leftClose = true;
        columnTally[slot.column]++;
        PlaceBar(slot, code, "右方", "rightWindow " + Json.Write(beside));
        return true;
    }

    void PlaceBar(WindowInfo slot, int code, string side, string neighbour)
    {
        (slot.hasTopRight, slot.canAll) = (true, false);
        round.windowsInfos[slot.index].AddObstaclePos(code);
        EngineLog.Info($"{side} {slot.index} {neighbour}");
        Trace($"{side} {slot.index}", slot);
    }

    bool TryMonster(WindowInfo slot, int code)
    {
        if (!slot.canAll) return false;
        var position = windowInfos.IndexOf(slot);
        Trace($"111 j {position}", slot);
        // The assignment also yields the false that is returned, so a crowded row rules this slot
        // out for later monsters too.
        if (!RowHasRoom(slot)) return slot.canAll = false;
        Trace($"222 j {position}", slot);
        if (!ColumnHasRoom(slot)) return slot.canAll = false;
        Trace($"333 j {position}", slot);
        slot.canAll = false;
        if (slot.hasItem) return false;

        var window = round.windowsInfos[slot.index];
        window.AddObstaclePos(code);
        // A monster shuts all four sides and counts in both row and column, whereas a bar counts
        // in only one of them.
        slot.hasAll = slot.leftClose = slot.rightClose = slot.topClose = slot.downClose = true;
        slot.canTop = slot.canRight = false;
        Tally(slot);
        Trace($"444 j {position}", slot);
        Trace($"888 j {position}", slot);
        EngineLog.Info($"888 j {position} roundData.windowsInfos[windowInfos[j].index] {Json.Write(window)}");
        Trace($"全部 {slot.index}", slot);
        return true;
    }

    static void Trace(string step, WindowInfo slot) => EngineLog.Info($"{step} windowInfos[j] {Json.Write(slot)}");
}
