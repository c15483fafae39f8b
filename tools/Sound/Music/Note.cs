namespace Orvix.Sound;

/// <summary>A key pressed and released, with times in seconds and a MIDI velocity.</summary>
readonly record struct Note(double Start, double End, int Key, int Velocity);
