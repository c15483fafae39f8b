namespace Orvix.Games.Dapplo;

/// <summary>The root view of the chef game: a fresh kitchen view for every question.</summary>
public sealed class DapploView() : QuestionRootView<DapploModel, DapploUserData, DapploLevelData, DapploGameView>(
    entryIndex: 15, entry => new DapploModel(entry), new DapploController());
