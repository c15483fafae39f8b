namespace Orvix.Games.Lumvie;

/// <summary>Where a press on the touch area stands.</summary>
public enum MouseTpye { None, Down, Up }
