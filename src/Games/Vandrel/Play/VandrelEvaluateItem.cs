namespace Orvix.Games.Vandrel;

/// <summary>One equation of the result, with a word for how well it has been practised.</summary>
public sealed class VandrelEvaluateItem : Component
{
    const int MostAsBeginner = 9;

    public required Text equationText, evaluateText;
    public required Image badge;

    public static (string Word, Color Color) GetUse(int count) => count switch
    {
        0 => ("未使用", Palette.Stone.Main),
        > MostAsBeginner => ("熟练", Palette.Sun.Outline),
        _ => ("初学", Palette.Leaf.Main),
    };

    public void InitData(string equation, int count)
    {
        equationText.Value = equation;
        (evaluateText.Value, badge.Color) = GetUse(count);
    }
}
