namespace Orvix.Games.Wendral;

/// <summary>A round of a question: one artifact.</summary>
public sealed class WendralRoundData
{
    /// <summary>The level, "_" and the artifact's key: the artifact's key in <see cref="WendralModel.chipInfoDic"/>.</summary>
    public string key = "";
}
