namespace Orvix.Games.Vandrel;

/// <summary>A built question; see <see cref="VandrelLevelTypeConfig"/> for the fields.</summary>
public sealed class VandrelLevelData : GameLevelData<VandrelRoundData>
{
    public List<int>? firstNumbers;
    public List<BallKind>? balls;
    public List<List<int>>? intervals;
    public int newFindingsId;
    public string failedTip = "";
    public List<string>? equations = [];
}
