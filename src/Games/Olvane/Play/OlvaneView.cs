namespace Orvix.Games.Olvane;

/// <summary>The root view of the picture sudoku.</summary>
public sealed class OlvaneView() : QuestionRootView<OlvaneModel, OlvaneUserData, OlvaneLevelData, OlvaneGameView>(
    entryIndex: 6, entry => new OlvaneModel(entry), new OlvaneController());
