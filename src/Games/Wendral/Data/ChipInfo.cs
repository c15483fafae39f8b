namespace Orvix.Games.Wendral;

/// <summary>An artifact (chip) of a level: a group, a split variant, and the names of its right and wrong fragments.</summary>
public sealed class ChipInfo
{
    public int level;
    public string groupName = "";
    public string split = "";

    /// <summary>The whole artifact's picture is named with the split variant as well.</summary>
    public bool isJoin;

    /// <summary>A JSON list as text of the right fragments' names.</summary>
    public string rightArrary = "";

    /// <summary>A JSON list as text of the wrong fragments' names.</summary>
    public string errorArrary = "";

    /// <summary>The completion panel shows the artifact's shadow.</summary>
    public bool hasShadow;

    /// <summary>The family of slot layouts (<see cref="PosInfo.typeIndex"/>) of a question that this artifact leads.</summary>
    public int posTypeIndex;

    public string key => field ??= groupName + split;

    /// <summary>The name of the whole artifact's picture.</summary>
    public string targetName => field ??= isJoin ? groupName + split : groupName;

    /// <summary>The name of the shadow's picture, or empty.</summary>
    public string yingzi => field ??= hasShadow ? groupName + "_yingzi" : "";

    /// <summary>The options of the right fragments: each name after the artifact's key. None when the text is empty.</summary>
    public List<string>? rightList => field ??= Options(rightArrary);

    public List<string>? errorList => field ??= Options(errorArrary);

    List<string>? Options(string names) =>
        string.IsNullOrEmpty(names) ? null : [.. Json.ReadList<string>(names).Select(name => key + name)];
}
