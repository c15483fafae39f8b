namespace Orvix.Sound;

/// <summary>One sound, read and checked, ready to mix.</summary>
/// <param name="Level">Decibels above the usual loudness of its kind.</param>
/// <param name="Room">How much reverberation it has, from 0 to 1.</param>
/// <param name="Seconds">Its exact length, or null to let it ring out.</param>
/// <param name="Loops">Whether what rings on past its length is heard at its start.</param>
sealed record Recipe(
    RecipeLine Heading, SoundKind Kind, string Name, double Level, double Room, double? Seconds, bool Loops, List<Layer> Layers);
