namespace Orvix.Dev;

/// <summary>The app did not do what a bot or a test expected of it.</summary>
public sealed class CheckFailedException(string message) : Exception(message)
{
    public static void Unless(bool condition, string message)
    {
        if (!condition) throw new CheckFailedException(message);
    }
}
