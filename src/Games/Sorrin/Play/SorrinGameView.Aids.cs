namespace Orvix.Games.Sorrin;

// The replay, and the two aids: the drone and the car radar.
public sealed partial class SorrinGameView
{
    /// <summary>When the aids come in, in levels 1 and 2 and in levels 3 and 4.</summary>
    /// <summary>The aids come so long after a question starts: the car radar later in levels 3 and 4.</summary>
    public const float AidSeconds = 2, LateRadarSeconds = 5;

    /// <summary>A replay shows the pits after a pause for a while; in levels 3 and 4 the car and portal come a second later.</summary>
    const float ReplayPause = 2, ReplayPits = 2, ReplayLateShow = 1;

    /// <summary>From a replay until the car may be driven again, in any level.</summary>
    public const float ReplaySeconds = ReplayPause + ReplayPits + ReplayLateShow;

    const int Drone = 0, CarRadar = 1;

    /// <summary>The pits show again from the start cell; lost points stay lost.</summary>
    public void ReView()
    {
        chongwanButton.Interactable = false;
        startCheckCell = false;
        car.ResetPos();
        car.reViewDrag = false;
        car.Takes(false);
        if (level >= 3)
        {
            car.HideSelf();
            curTimu!.cuansongmen.HideSelf();
        }
        radar.RadarCheck();
        curGrid = guideLightingArray[level - 1][(int)car.startIndex.X, (int)car.startIndex.Y];
        Run(ReviewShowing());
        ClearTrail();
        foreach (var pit in Pits) pit.DisableFlash();
        showFirstKuai = true;
        if (newFindType == CarRadar) car.HideLeida();
    }

    IEnumerable<Wait> ReviewShowing()
    {
        yield return Wait.Seconds(ReplayPause);
        foreach (var pit in Pits) pit.showSelfWithAlpha();
        yield return Wait.Seconds(ReplayPits);
        foreach (var pit in Pits) pit.disableSelfWithAlpha();
        car.Takes(true);
        car.reViewDrag = true;
        chongwanButton.Interactable = true;
        if (level >= 3)
        {
            yield return Wait.Seconds(ReplayLateShow);
            car.Showelf();
            curTimu!.cuansongmen.Showelf();
        }
        if (newFindType == CarRadar) car.ShowLeida();
    }

    /// <summary>Starts the timer of the question's aid.</summary>
    void ShowNewFind()
    {
        if (newFindType == CarRadar) After(level <= 2 ? AidSeconds : LateRadarSeconds, ShowCarRadar);
        else if (newFindType == Drone)
        {
            var route = Triple.ParseList(board.path);
            After(AidSeconds, () => LaunchDrone(route));
        }
    }

    void ShowCarRadar()
    {
        Introduce(CarRadar);
        if (curTimu.Exists()) car.ShowLeida();
    }

    void LaunchDrone(List<Vector3> route)
    {
        if (wrj == null) return;
        Introduce(Drone);
        if (!curTimu.Exists()) return;
        var drone = curTimu.Node.Add(wrj());
        drone.InitData(route, guideLightingArray[level - 1]);
        drone.Node.Active = false;
    }

    void Introduce(int finding)
    {
        if (userData.hasShowNewFindings[finding]) return;
        view.ShowNewFinding(finding);
        userData.ShowNewFinding(finding);
    }
}
