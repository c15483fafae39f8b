namespace Orvix.Games.Mossvik;

/// <summary>A level of the maze. The first is generated from its config rows; the others have built-in layouts.</summary>
public sealed class MossvikLevelInfo : QuestionLevelInfo
{
    public MossvikLevelData? InitLevelAnswer(MossvikModel model, List<MossvikLevelTypeConfig> rows, int timuIndex) => Guarded(() =>
    {
        EngineLog.Info("model.curLevel " + model.curLevel);
        return new MossvikLevelData
        {
            newFindingsIndex = rows[0].newFindingsIndex,
            datas = model.curLevel switch
            {
                1 => [.. rows.Select(row => MazeGenerator.Round(row))],
                2 => [MossvikTest.instance.GetRoundDataL2(timuIndex)],
                3 => [MossvikTest.instance.GetRoundDataL3(timuIndex)],
                4 => [MossvikTest.instance.GetRoundDataL4(timuIndex)],
                _ => [],
            },
        };
    });
}
