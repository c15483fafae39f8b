namespace Orvix.Games.Wendral;

/// <summary>The artifact picture templates of a level, by the name of the object each makes.</summary>
public sealed record ChipItemData(int level, List<(string Name, Template<ChipItem> Template)> items);
