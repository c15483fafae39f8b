namespace Orvix.Games.Wendral;

/// <summary>The root view of the archaeology claw game.</summary>
public sealed class WendralView() : QuestionRootView<WendralModel, WendralUserData, WendralLevelData, WendralGameView>(
    entryIndex: 12, entry => new WendralModel(entry), new WendralController());
