namespace Orvix.Shell;

/// <summary>Which of the parent's two switches a sound obeys.</summary>
public enum AudioType { music, effect }
