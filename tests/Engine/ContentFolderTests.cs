/*
 * Builds each layout as empty folders under a temporary root and asks Resources.FindContentFolder
 * for the content that belongs to the program's folder.
 */
namespace Orvix.Tests;

public sealed class ContentFolderTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("orvix-");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>Each layout puts a program and content folders in place; the content that the program finds, if any.</summary>
    [Theory]
    [InlineData("Orvix.app/Contents/MacOS", "Orvix.app/Contents/Resources/content", "Orvix.app/Contents/Resources/content")]
    [InlineData("Orvix", "Orvix/content", "Orvix/content")]
    [InlineData("artifacts/bin/Orvix/release", "content", "content")]
    [InlineData("Orvix.app/Contents/MacOS", "Orvix.app/Contents/MacOS/content Orvix.app/Contents/Resources/content",
        "Orvix.app/Contents/Resources/content")]
    [InlineData("Orvix", "Orvix/Content/other", null)]
    public void The_program_finds_its_content_in_a_bundle_beside_it_or_above_it(string program, string contents, string? found)
    {
        // Several content folders are separated by spaces. Each gets a "shell" folder inside; in
        // the last layout that lies in Content/other, so even a file system that ignores case
        // finds no shell directly under content.
        foreach (var content in contents.Split(' ')) Directory.CreateDirectory(Path.Combine(root.FullName, content, "shell"));
        Directory.CreateDirectory(Path.Combine(root.FullName, program));
        var expected = found == null ? null : Path.Combine(root.FullName, found);
        // The program's folder is passed with a separator at its end, yet the expected result has
        // none.
        Assert.Equal(expected, Resources.FindContentFolder(Path.Combine(root.FullName, program) + Path.DirectorySeparatorChar));
    }
}
