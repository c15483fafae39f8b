/*
 * Prints trace messages through the shell's log, with the colour passed as hex text; the methods
 * named after colours go through Debug.
 */
namespace Orvix.Game.Core;

/// <summary>The games' coloured trace lines.</summary>
public static class Log
{
    public static void Debug(object? message, Color color) => Shell.Logging.Log.Print(message, color.ToHex());

    public static void LogCyan(object? message) => Debug(message, new Color(0, 1, 1));

    public static void LogYellow(object? message) => Debug(message, new Color(1, 1, 0));

    public static void LogMagenta(object? message) => Debug(message, new Color(1, 0, 1));
}
