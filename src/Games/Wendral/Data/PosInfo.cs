namespace Orvix.Games.Wendral;

/// <summary>A layout of fragment slots. Layouts of one family serve the questions that one kind of artifact leads.</summary>
public sealed class PosInfo
{
    public int typeIndex;

    /// <summary>Not used.</summary>
    public int posIndex;

    /// <summary>A JSON list of lists as text: for slot group g, the slots of that group that receive fragments.</summary>
    public string posArrary = "";
}
