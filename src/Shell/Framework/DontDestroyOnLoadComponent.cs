namespace Orvix.Shell;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestroyOnLoadComponent : TazuMono
{
    protected override void Started() => Node.KeptAcrossScenes = true;
}
