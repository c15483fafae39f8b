namespace Orvix.Dormant;

/// <summary>A place for a consent prompt that this app never shows: it collects nothing.</summary>
public sealed class TrackingConsent : Component;
