namespace Orvix.Games.Neskar;

/// <summary>The root view of the monster one-stroke puzzle.</summary>
public sealed class NeskarView() : QuestionRootView<NeskarModel, NeskarUserData, NeskarLevelData, NeskarGameView>(
    entryIndex: 16, entry => new NeskarModel(entry), new NeskarController());
