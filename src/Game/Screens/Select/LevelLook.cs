namespace Orvix.Game.Screens;

/// <summary>How one level's card and question tiles are dressed.</summary>
/// <param name="imageSprite">The picture of the level.</param>
/// <param name="cardSprite">The frame around it.</param>
/// <param name="levelNameColor">The colour of its sub-name and counts.</param>
/// <param name="subButtonSprite">The button, or plate, at the card's foot.</param>
/// <param name="guanqiaSprite">The tile of one question (guanqia).</param>
public sealed record LevelLook(Sprite? imageSprite, Sprite? cardSprite, Color levelNameColor,
    Sprite? subButtonSprite, Sprite? guanqiaSprite);
