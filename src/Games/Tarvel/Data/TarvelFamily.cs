namespace Orvix.Games.Tarvel;

// The members of the shared model family that this game takes as they are.

public sealed class TarvelController : GameController;

public sealed class TarvelUserLevelData : StarLevelData<TarvelUserTimuData>;

public sealed class TarvelUserTimuData : StarTimuData;

/// <summary>A built question: one empty round a config row. The run builds its boards itself.</summary>
public sealed class TarvelLevelData : GameLevelData<TarvelRoundData>
{
    /// <summary>No finding: the builder leaves it at -1.</summary>
    public int newFindingsIndex = -1;
}

/// <summary>A round of a question; its list of boards stays empty.</summary>
public sealed class TarvelRoundData
{
    public List<TitleInfo> titleDatas = [];
}

/// <summary>The pictures of one board.</summary>
public sealed class TitleInfo
{
    public string[] spritesName = [];
}

/// <summary>The right picture of a board, as the run keeps it.</summary>
public sealed class OptionInfo
{
    public string rightSpriteName = "";
}

/// <summary>A config row: it names a question and stands for one round of it.</summary>
public sealed class TarvelLevelTypeConfig : GameLevelTypeConfig;
