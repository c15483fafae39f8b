/// <summary>The entry of the test's code package.</summary>
public static class App
{
    public static void Main() => Orvix.Engine.EngineLog.Info(HotFix.Greeting.Line);
}
