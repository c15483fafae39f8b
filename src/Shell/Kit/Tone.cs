namespace Orvix.Shell;

/// <summary>One colour of the app in its three strengths. Its name picks the member of a picture family.</summary>
public sealed record Tone(string Name, Color Light, Color Main, Color Outline);
