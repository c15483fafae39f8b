namespace Orvix.Games.Tollip;

/// <summary>The root view of the trapped-kitten puzzle.</summary>
public sealed class TollipView() : QuestionRootView<TollipModel, TollipUserData, TollipLevelData, TollipGameView>(
    entryIndex: 9, entry => new TollipModel(entry), new TollipController());
