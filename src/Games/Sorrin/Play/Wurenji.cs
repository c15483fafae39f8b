namespace Orvix.Games.Sorrin;

/// <summary>The drone (wurenji), which flies the safe way once and lights the cells that it passes over.</summary>
public sealed class Wurenji : Component, ITriggerEnter
{
    /// <summary>The drone takes off so long after it is made.</summary>
    public const float TakeOffSeconds = 0.5f;

    /// <summary>It flies its way in this time.</summary>
    const float FlightSeconds = 3;

    public required AudioSource audioSource;

    List<Vector2> path = [];
    List<BaiKuangController> gridArray = [];

    /// <summary>The highlights of the cells touched, in touching order.</summary>
    readonly List<Image> LightArray = [];

    /// <summary>Takes the way's cells and the level's grid; half a second later it takes off.</summary>
    public void InitData(List<Vector3> route, BaiKuangController?[,] grid)
    {
        path = [.. route.Select(point => grid[(int)point.X, (int)point.Y]!.Node.WorldPosition)];
        gridArray = [.. grid.Cast<BaiKuangController?>().OfType<BaiKuangController>()];
        After(TakeOffSeconds, TakeOff);
    }

    void TakeOff()
    {
        Node.Active = true;
        audioSource.Play(Clip.Drone);
        var local = path.Select(point => Node.Parent!.ToLocal(point)).ToList();
        this.At(local[0]);
        this.MoveAlong(local[1..], FlightSeconds).Eased(Ease.Linear).Then(() =>
        {
            foreach (var light in LightArray) light.Node.Active = false;
            Node.Destroy();
        });
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BaiKuangController>() is { } cell && gridArray.Contains(cell)) LightArray.Add(cell.highlight);
    }

    protected override void Update()
    {
        foreach (var light in LightArray) light.Node.Active = true;
    }
}
