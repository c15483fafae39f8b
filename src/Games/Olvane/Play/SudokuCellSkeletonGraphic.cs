namespace Orvix.Games.Olvane;

/// <summary>A picture drawn by a rig (skeleton graphic), which idles, hangs on the finger, cheers, and minds a refusal.</summary>
public sealed class SudokuCellSkeletonGraphic : SudokuCellDrag
{
    /// <summary>The track of the blink and the breath, which go on under every other motion.</summary>
    const int LifeTrack = 1;

    public required RigView skeleton;

    public string restingAnimation = "idle0";
    public string lifeAnimation = "breathe";
    public List<string> downAnimations = [], idleAnimations = [], rightAnimations = [], errorAnimations = [];

    bool isLiving;

    protected override void EnableRaycastTarget() => skeleton.CatchesPointer = true;

    protected override void DisableRaycastTarget() => skeleton.CatchesPointer = false;

    protected override void Rest()
    {
        Live();
        if (restingAnimation != "") skeleton.Play(restingAnimation);
    }

    /// <summary>Cycles through its idle animations, picked at random.</summary>
    protected override void Idle()
    {
        Live();
        if (idleAnimations.GetRandomItem() is { Length: > 0 } name) skeleton.Play(name).Then(Idle, this);
    }

    protected override void Down()
    {
        base.Down();
        StopRoutines();
        if (downAnimations.GetRandomItem() is { Length: > 0 } name) skeleton.Play(name, loop: true);
    }

    protected override void Right()
    {
        base.Right();
        Run(RightSequence());
    }

    /// <summary>It shows its refusal on the cell, and then goes with its sounds.</summary>
    protected override void Error()
    {
        base.Error();
        Run(ErrorSequence());
    }

    /// <summary>It clashes with a drop.</summary>
    public override void ShowError()
    {
        if (errorAnimations.Count > 1) skeleton.Play(errorAnimations[1]).Then(PlayRest, this);
    }

    IEnumerable<Wait> RightSequence()
    {
        if (rightAnimations.Count < 2) yield break;
        yield return Once(rightAnimations[0]);
        yield return Once(rightAnimations[1]);
        yield return Once(rightAnimations[1]);
        Rest();
    }

    IEnumerable<Wait> ErrorSequence()
    {
        if (errorAnimations.Count > 0)
        {
            skeleton.Play(errorAnimations[0]).Then(PlayRest, this);
            yield return Wait.Seconds(skeleton.Current?.Duration ?? 0);
        }
        // A board that has been finished meanwhile stays closed.
        if (!sudokuGame.isGameover) EnableDrag();
        Node.Destroy();
    }

    Wait Once(string animation) => Wait.Seconds(skeleton.Play(animation).Duration);

    void PlayRest()
    {
        if (restingAnimation != "") skeleton.Play(restingAnimation);
    }

    /// <summary>Blinks and breathes on a track of its own, each picture at its own moment, so that a board never blinks as one.</summary>
    void Live()
    {
        if (isLiving || lifeAnimation == "" || skeleton.Rig?.Animations.ContainsKey(lifeAnimation) != true) return;
        isLiving = true;
        var life = skeleton.Play(lifeAnimation, loop: true, LifeTrack);
        life.Time = Rng.Range(0, life.Duration);
    }
}
