namespace Orvix.Shell;

/// <summary>Dresses the rig on or below its node in several part skins at once.</summary>
public class CustomSkin : TazuMono
{
    public RigView skeleton => field ??= Node.Below<RigView>()!;

    /// <summary>The parts that the last <see cref="UpdateSkin"/> put on.</summary>
    public IReadOnlyList<string> skin => skeleton.Skins;

    /// <summary>Names that the rig does not know are skipped.</summary>
    public void UpdateSkin(IEnumerable<string> skins)
    {
        skeleton.Skins = [.. skins.Where(skeleton.Rig!.Skins.Contains)];
        foreach (var name in skin) EngineLog.Info("UpdateSkin " + name);
    }
}
