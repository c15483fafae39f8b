namespace Orvix.Sound;

/// <summary>A word of note data, with the line on which it was written.</summary>
readonly record struct Token(string Text, RecipeLine Line);
