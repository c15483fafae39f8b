namespace Orvix.Games.Quilden;

/// <summary>The root view of the bee's letter round. Closing a play view leaves the level select page to the play view.</summary>
public sealed class QuildenView() : QuestionRootView<QuildenModel, QuildenUserData, QuildenLevelData, QuildenGameView>(
    entryIndex: 7, entry => new QuildenModel(entry), new QuildenController());
