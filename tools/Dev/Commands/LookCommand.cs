namespace Orvix.Dev;

/// <summary><c>./dev look</c>: tours every screen without a window, and fails if a text is covered or a thing is cut by the edge.</summary>
static class LookCommand
{
    public static void Run(DevKit kit)
    {
        using var check = new CoverCheck(kit.Title, kit.Worlds);
        kit.Tour(new TestOptions { Viewer = check });
        Console.WriteLine(check.Finish());
    }
}
