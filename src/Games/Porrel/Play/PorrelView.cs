namespace Orvix.Games.Porrel;

/// <summary>The root view of the planet-jumping game. A fault at its start, or at a question's, is logged and goes no further.</summary>
public sealed class PorrelView() : QuestionRootView<PorrelModel, PorrelUserData, PorrelLevelData, PorrelGameView>(
    entryIndex: 8, entry => new PorrelModel(entry), new PorrelController())
{
    public override void InitGameData(int level, int timuIndex, PorrelLevelData data) =>
        Guarded("InitGameData", () => base.InitGameData(level, timuIndex, data));

    /// <summary>Opens the result, with the question's series (shulie).</summary>
    public void ShowSuccessed(bool isLastTimu, string timu, int coin, List<string> shulieList) =>
        OpenGameover<PorrelGameoverView>().ShowSuccessed(this, isLastTimu, timu, coin, shulieList);

    protected override void Started() => Guarded("Start", base.Started);

    static void Guarded(string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            EngineLog.Error($"PorrelView {step} {fault.Message}");
        }
    }
}
