namespace Orvix.Games.Mossvik;

/// <summary>The root view of the command-card maze.</summary>
public sealed class MossvikView() : QuestionRootView<MossvikModel, MossvikUserData, MossvikLevelData, MossvikGameView>(
    entryIndex: 2, entry => new MossvikModel(entry), new MossvikController());
