namespace Orvix.Game.Screens;

/// <summary>The progress bar (jindu tiao) of a question. Filling adds to what the bar already shows.</summary>
public sealed class JinDuTiao : Component
{
    public required Text levelIndex;
    public required Image tiao;

    /// <summary>The fireworks (yanhua), switched off in the template.</summary>
    public Image[] images_yanhua = [];

    /// <summary>One more of <paramref name="maxValue"/> steps, under the level's name.</summary>
    public void InitData(int maxValue, int value, int levelIndex) => Advance(maxValue, 1, "L" + levelIndex);

    // Level and question numbers count from 1.

    public void IceCreamInitData(int maxValue, int tiIndex, int levelIndex) => Advance(maxValue, tiIndex, $"L{levelIndex}-{tiIndex}");
    public void OlvaneInit(int maxValue, int tiIndex, int levelIndex) => IceCreamInitData(maxValue, tiIndex, levelIndex);
    public void RumbelInit2(int maxValue, int tiIndex, int levelIndex) => IceCreamInitData(maxValue, tiIndex, levelIndex);
    public void GorvanInit(int maxValue, int tiIndex, int levelIndex) => IceCreamInitData(maxValue, tiIndex, levelIndex);
    public void PorrelInit(int maxValue, int tiIndex, int levelIndex) => IceCreamInitData(maxValue, tiIndex, levelIndex);
    public void NeskarInit(int maxValue, int tiIndex, int levelIndex) => IceCreamInitData(maxValue, tiIndex, levelIndex);
    public void QuildenInit(int maxValue, int tiIndex, int levelIndex) => MossvikInit(maxValue, tiIndex, levelIndex);

    public void MossvikInit(int maxValue, int tiIndex, int levelIndex)
    {
        IceCreamInitData(maxValue, tiIndex, levelIndex);
        int[] lit = levelIndex == 1 ? [0, 1] : [2, 3, 0];
        foreach (var (index, firework) in images_yanhua.Index()) firework.Shown(lit.Contains(index));
    }

    // These only count, and leave the fill as it is.

    public void RumbelInit(int rightCount, int answerCount) => levelIndex.Value = $"{rightCount}/{answerCount}";
    public void TarvelInit(int dangqiantimu, int tiCount) => RumbelInit(dangqiantimu, tiCount);

    void Advance(int maxValue, int steps, string label)
    {
        levelIndex.Value = label;
        if (maxValue > 0) tiao.FillAmount += 1f / maxValue * steps;
    }
}
