namespace Orvix.Games.Pimsel;

/// <summary>
/// One scoop, named by three parts: its variant (tp1, "a" or "b"), its shape (tp2: "a" plain, "b" the crowning top
/// scoop) and its flavour (tp3, "1" to "7"). Its <c>name</c> is the three together, as "ba4".
/// </summary>
public sealed class PimselAnswerOption : GameAnswerOption
{
    public string tp1 = "";
    public string tp2 = "";
    public string tp3 = "";

    public PimselAnswerOption(string tp1, string tp2, string tp3) => (this.tp1, this.tp2, this.tp3, name) = (tp1, tp2, tp3, tp1 + tp2 + tp3);

    public PimselAnswerOption() { }
}
