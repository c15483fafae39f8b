namespace Orvix.Games.Wendral;

/// <summary>
/// Marks what the claw's tip can meet: a fragment, an animal or a wall. A meeting closes the claw on its target, or sends
/// it back empty from a wall; anything else it passes through.
/// </summary>
public sealed class ClawTag : Component, ITriggerEnter
{
    public const string Piece = "piece", Animal = "animal", Wall = "wall";

    /// <summary>"piece", "animal" or "wall".</summary>
    public string clawTag = "";

    WendralGameView? gameView => field ??= Node.Above<WendralGameView>();

    public void OnTriggerEnter(Collider other) => Meet(other.Node);

    /// <summary>The tip, whose collider lies two levels below its claw, has reached this object.</summary>
    public void Meet(Node tip)
    {
        if (tip.Parent?.Parent?.Get<Claw>() is not { } claw || gameView is not { } view || !claw.IsReaching) return;
        if (claw.clawTag == view.pieceTag && clawTag == Piece)
        {
            if (Node.Get<PieceItem>() is not { } piece || piece != claw.pieceItem) return;
            view.EnableBoomDaoju();
            claw.CatchPieceItem();
            return;
        }
        if (claw.clawTag == view.animalTag && clawTag == Animal)
        {
            if (Node.Get<Animal>() is not { } animal || animal != claw.animal) return;
            view.EnableBoomDaoju();
            claw.CatchAnimal(animal);
            return;
        }
        if (claw.clawTag != view.pieceTag && claw.clawTag != view.animalTag) return;
        if (clawTag == Wall) claw.ShortenWall();
    }
}
