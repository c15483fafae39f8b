namespace HotFix;

/// <summary>What the second module says when it starts.</summary>
public static class Greeting
{
    public static string Line => "The code package is running.";
}
