namespace Orvix.Games.Kestov;

/// <summary>A picture: its family (tp1, "a" to "e"), colour (tp2, "a" or "b") and figure (tp3, "1" to "7"). All empty for an empty hole.</summary>
public sealed class KestovAnswerOption : GameAnswerOption
{
    public static readonly KestovAnswerOption Empty = new("", "", "");

    public string tp1 = "";
    public string tp2 = "";
    public string tp3 = "";

    public KestovAnswerOption(string tp1, string tp2, string tp3) => (this.tp1, this.tp2, this.tp3, name) = (tp1, tp2, tp3, tp1 + tp2 + tp3);

    public bool IsEmpty => name == "";
}
