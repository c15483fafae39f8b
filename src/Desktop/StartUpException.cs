namespace Orvix.Desktop;

/// <summary>The app cannot run; the message says what to do about it, in one line.</summary>
public sealed class StartUpException(string message) : Exception(message);
