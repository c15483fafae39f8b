namespace Orvix.Games.Sorrin;

/// <summary>The portal (chuansong men) on the target cell. A corner of the car inside it ends the question.</summary>
public sealed class Cuansongmen : Component
{
    public CarController car = null!;
    public SorrinGameView gameView { get; set; } = null!;

    /// <summary>The board's step count, kept and not used.</summary>
    public int step { get; private set; }

    public Vector3 startPos { get; private set; }

    public Rect rtCorners { get; private set; }

    protected override void Started()
    {
        var board = gameView.board;
        EngineLog.Info(board.targetPosArray.Replace("[", "").Replace("]", ""));
        step = board.stepCount;
        var target = Triple.Parse(board.targetPosArray);
        startPos = new Vector3(gameView.CellCentre(target.X, target.Y), 0);
        this.At(new Vector2(startPos.X, startPos.Y));
        rtCorners = Node.WorldRect;
        if (gameView.level >= 3) HideSelf();
    }

    protected override void Update()
    {
        if (!gameView.curTimuDone && KengController.Inside(rtCorners, car.GetCorners())) gameView.Arrive();
    }

    public void HideSelf() => Node.Active = false;

    public void Showelf() => Node.Active = true;
}
