namespace Orvix.Engine;

/// <summary>What a timeline does when its time is up.</summary>
public enum TimelineEnd { Hold, Loop, Rewind }
