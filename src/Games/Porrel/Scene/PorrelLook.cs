namespace Orvix.Games.Porrel;

/// <summary>How a level is dressed. The first two lie among the clouds and show a number plate; the others lie in deep space.</summary>
public sealed record PorrelLook(int Level)
{
    /// <summary>The level whose planets carry their increment, and the one with a plus or minus sign between them.</summary>
    public const int LabelLevel = 3, SignLevel = 4;

    public bool HasPlate => Level < LabelLevel;
    public Sprite? Sky => Resources.Sprite($"porrel/sky-{Math.Min(Level, SignLevel)}");
    public Rig? Planet => Resources.Rig(HasPlate ? "porrel/planet-a" : "porrel/planet-b");
    public string Drift => HasPlate ? "porrel/drift-cloud" : "porrel/drift-rocks";
    public string Goal => $"porrel/goal-{World}";
    public string Light => $"porrel/light-{World}";

    int World => HasPlate ? 1 : 2;
}
