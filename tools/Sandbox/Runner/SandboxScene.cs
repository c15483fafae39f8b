namespace Orvix.Sandbox;

/// <summary>One scene of the sandbox: its name, the input it answers to, and its layout.</summary>
public sealed record SandboxScene(string Name, string Input, Func<Node> Build)
{
    /// <summary>The engine's scene; opening it lets time run at its normal pace, whatever the last scene left.</summary>
    public Scene ToScene() => new(Name, () =>
    {
        Time.Scale = 1;
        return Build();
    }, "sandbox", "common");
}
