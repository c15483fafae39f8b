namespace Orvix.Dormant;

/// <summary>Names that the outer start-up shares.</summary>
public static class ProjectConst
{
    /// <summary>The package of code modules.</summary>
    public const string hotfixdll = "hotfixdll";
}
