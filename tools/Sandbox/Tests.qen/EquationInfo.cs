namespace Tests.qen;

/// <summary>The equations met on the way to a number, with the one that uses the most numbers.</summary>
public sealed class EquationInfo
{
    public string mainEquation = "";
    public List<string> equations = [];
}
