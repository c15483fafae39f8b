namespace Orvix.Games.Porrel;

/// <summary>One step of a path: the <see cref="Slot"/> of the right planet, and how many planets it offers in all.</summary>
readonly record struct OptionInfo(int rightIndex, int optionCount);
