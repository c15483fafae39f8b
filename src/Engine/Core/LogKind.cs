namespace Orvix.Engine;

/// <summary>How serious a line of the engine log is.</summary>
public enum LogKind { Plain, Warning, Error, Exception }
