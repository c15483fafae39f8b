/*
 * Checks ZipUtility from outside: a test lays out files under a fresh temporary folder, packs,
 * unpacks or copies them, then compares what lies on disk and what the callback was told. Archives
 * with contents that need special care are written directly with SharpZipLib or the framework's
 * own zip classes. The app supplies the log and the error list, and an error that a test provokes
 * is announced through ExpectError before the call that logs it. xUnit builds a new instance for
 * each test case, so no folder is shared. The round trip also needs the programs unzip and 7z.
 */
using System.Diagnostics;
using System.IO.Compression;
using ICSharpCode.SharpZipLib.Zip;
using Orvix.Dormant;

namespace Orvix.Tests;

/// <summary>Archives and folders, in real temporary folders, checked against independent tools.</summary>
public sealed class ArchiveTests : IDisposable
{
    /// <summary>
    /// TestApp.Bare throws while an earlier app still runs, so leaving this one undisposed would
    /// fail the next test as well.
    /// </summary>
    readonly TestApp app = TestApp.Bare();
    readonly string folder = Directory.CreateTempSubdirectory("orvix-archive-").FullName;

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The two cases take different branches below: without a password unzip tests the archive,
    /// with one 7z does. The second password also has non-ASCII characters, which both programs
    /// must encode alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("月亮-7")]
    public void A_tree_comes_back_unchanged_and_other_tools_open_the_archive(string password)
    {
        var tree = MakeTree();
        // The folder "out" does not exist yet, so Zip has to create it.
        var archive = Path.Combine(folder, "out", "tree.zip");
        var finished = new ZipFinished();
        // The contents of the tree are passed rather than the tree itself. The entries then start
        // at top.txt and 目录, with no "tree" level above them, and the two listings can be equal.
        Assert.True(ZipUtility.Zip([Path.Combine(tree, "top.txt"), Path.Combine(tree, "目录")], archive, password, finished));
        Assert.Equal([true], finished.Results);

        var back = Path.Combine(folder, "back");
        Assert.True(ZipUtility.UnzipFile(archive, back, password));
        Assert.Equal(Listing(tree), Listing(back));
        // No file lies in this folder to imply it, so it comes back only if the archive holds an
        // entry for the folder itself.
        Assert.True(Directory.Exists(Path.Combine(back, "目录", "空")));

        if (password.Length == 0)
        {
            var (code, output) = Run("unzip", "-t", archive);
            // The tool's output serves as the assertion's message, so a failure shows what unzip
            // complained about.
            Assert.True(code == 0 && !output.Contains("warning", StringComparison.OrdinalIgnoreCase), output);
            Assert.Contains("testing: top.txt", output);
        }
        else
        {
            var (code, output) = Run("7z", "t", "-p" + password, archive);
            Assert.True(code == 0 && output.Contains("Everything is Ok"), output);
            // The technical listing names the method of the entries, which tells AES from the
            // traditional zip encryption.
            Assert.Contains("AES", Run("7z", "l", "-slt", "-p" + password, archive).Output);
            // Nothing of the content lies in the clear, and the password is never logged.
            Assert.True(File.ReadAllBytes(archive).AsSpan().IndexOf("hello moon"u8) < 0);
            Assert.DoesNotContain(app.Log, line => line.Contains(password));
        }
    }

    [Fact]
    public void A_wrong_password_fails_once_and_leaves_no_half_written_file()
    {
        var tree = MakeTree();
        var archive = Path.Combine(folder, "secret.zip");
        Assert.True(ZipUtility.Zip([Path.Combine(tree, "top.txt")], archive, "right", null));
        app.ExpectError("ZipUtility.UnzipFile");
        var finished = new Finished();
        var back = Path.Combine(folder, "back");
        Assert.False(ZipUtility.UnzipFile(File.ReadAllBytes(archive), back, "wrong", finished));
        Assert.Equal([false], finished.Results);
        // Enumerating a missing folder throws, so this also requires that the output folder
        // exists, though empty.
        Assert.Empty(Directory.EnumerateFileSystemEntries(back));
    }

    [Fact]
    public void Damaged_data_fails_once_and_removes_the_file_it_was_writing()
    {
        var archive = Path.Combine(folder, "damaged.zip");
        var content = Enumerable.Range(0, 20_000).Select(i => (byte)(i * 7)).ToArray();
        using (var zip = new ZipOutputStream(File.Create(archive)))
        {
            // Level 0 leaves the data uncompressed, so the search below can find the content's
            // bytes as they are in the archive.
            zip.SetLevel(0);
            zip.PutNextEntry(new ZipEntry("first.txt"));
            zip.Write("whole"u8);
            zip.PutNextEntry(new ZipEntry("big.bin"));
            zip.Write(content);
        }
        var bytes = File.ReadAllBytes(archive);
        // The values repeat after 256 bytes, so the slice taken at 10,000 also occurs at 10,000
        // mod 256 = 16. IndexOf returns the first match, which is 16 bytes into the data of
        // big.bin.
        var middle = bytes.AsSpan().IndexOf(content.AsSpan(10_000, 16));
        // Inverting all eight bits is sure to change the byte, while sizes and headers stay valid:
        // the damage shows against the entry's checksum.
        bytes[middle] ^= 0xFF;
        app.ExpectError("ZipUtility.UnzipFile");
        var finished = new Finished();
        var back = Path.Combine(folder, "back");
        Assert.False(ZipUtility.UnzipFile(bytes, back, null, finished));
        Assert.Equal([false], finished.Results);
        // first.txt was complete before the damaged entry began, so it stays; big.bin must be
        // gone.
        Assert.Equal(["first.txt"], Directory.EnumerateFileSystemEntries(back).Select(Path.GetFileName));
    }

    [Fact]
    public void Traditionally_encrypted_archives_open_and_archives_without_folder_entries_unpack()
    {
        // The framework writes just the entry a/b/c.txt, with none for a/ or a/b/, so unpacking
        // has to make both folders itself.
        var archive = Path.Combine(folder, "plain.zip");
        using (var zip = System.IO.Compression.ZipFile.Open(archive, ZipArchiveMode.Create))
        {
            using var writer = new StreamWriter(zip.CreateEntry("a/b/c.txt").Open());
            writer.Write("deep");
        }
        Assert.True(ZipUtility.UnzipFile(archive, Path.Combine(folder, "back")));
        Assert.Equal("deep", File.ReadAllText(Path.Combine(folder, "back", "a", "b", "c.txt")));

        var crypted = Path.Combine(folder, "crypted.zip");
        // A password without an AES key size makes SharpZipLib use the traditional encryption.
        using (var zip = new ZipOutputStream(File.Create(crypted)) { Password = "old" })
        {
            zip.PutNextEntry(new ZipEntry("x.txt"));
            zip.Write("traditional"u8);
        }
        Assert.True(ZipUtility.UnzipFile(crypted, Path.Combine(folder, "back2"), "old"));
        Assert.Equal("traditional", File.ReadAllText(Path.Combine(folder, "back2", "x.txt")));
    }

    [Fact]
    public void No_entry_name_writes_outside_the_output_folder()
    {
        // Three names leave a file: a leading separator is dropped, and a/../fine.txt resolves to
        // fine.txt inside the folder. Names that climb out, name a drive or stand for a link write
        // nothing, and the call still succeeds with the rest.
        string[] names = ["../up.txt", "..\\up2.txt", "a/../../up3.txt", "C:/drive.txt", "c:\\drive2.txt", "/top.txt", "\\top2.txt", "a/../fine.txt", "../", "link"];
        var archive = Path.Combine(folder, "hostile.zip");
        using (var zip = new ZipOutputStream(File.Create(archive)))
        {
            foreach (var name in names)
            {
                var entry = new ZipEntry(name);
                // These attributes mark the entry as a symbolic link, whose content is its target.
                // The cast has to be unchecked because the constant exceeds int.MaxValue.
                if (name == "link") (entry.HostSystem, entry.ExternalFileAttributes) = (3, unchecked((int)0xA1FF0000));
                zip.PutNextEntry(entry);
                zip.Write(name == "link" ? "/etc/passwd"u8 : "x"u8);
            }
        }
        var output = Path.Combine(folder, "jail", "out");
        Assert.True(ZipUtility.UnzipFile(archive, output));
        Assert.Equal(["fine.txt", "top.txt", "top2.txt"], Directory.EnumerateFileSystemEntries(output).Select(Path.GetFileName).Order());
        Assert.Equal([output], Directory.EnumerateFileSystemEntries(Path.Combine(folder, "jail")));
        Assert.Equal(["hostile.zip", "jail"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_failed_zip_leaves_no_archive()
    {
        var archive = Path.Combine(folder, "broken.zip");
        var finished = new ZipFinished();
        // The existing tree comes first in the list, so the missing path is met after there was
        // something to pack.
        Assert.False(ZipUtility.Zip([MakeTree(), Path.Combine(folder, "missing")], archive, "", finished));
        Assert.Equal([false], finished.Results);
        Assert.False(File.Exists(archive));
        Assert.False(ZipUtility.Zip(null, archive, "", null));
    }

    [Fact]
    public void Updating_a_folder_keeps_the_target_when_the_source_is_missing_or_on_another_disk()
    {
        var target = Path.Combine(folder, "target");
        Directory.CreateDirectory(target);
        File.WriteAllText(Path.Combine(target, "keep.txt"), "kept");
        // Covers both failing updates below, the missing source and the one on another disk.
        app.ExpectError("ZipUtility.UpdateFiles");

        ZipUtility.UpdateFiles(Path.Combine(folder, "missing"), target, isfull: true);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(target, "keep.txt")));

        var elsewhere = Directory.CreateTempSubdirectory("orvix-shm-").FullName;
        try
        {
            // /dev/shm is a file system in memory, usually apart from the temporary folder's, and
            // a folder cannot simply be renamed across file systems. The folder "elsewhere" lends
            // no more than its unique name.
            var source = Directory.CreateDirectory(Path.Combine("/dev/shm", Path.GetFileName(elsewhere) + "-src")).FullName;
            File.WriteAllText(Path.Combine(source, "new.txt"), "new");
            ZipUtility.UpdateFiles(source, target, isfull: true);
            Assert.Equal(["keep.txt"], Directory.EnumerateFileSystemEntries(target).Select(Path.GetFileName));
            // A copy of the target set aside under a similar name would show up here.
            Assert.Equal([target], Directory.EnumerateDirectories(folder).Where(path => path.Contains("target")));
            Directory.Delete(source, recursive: true);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }

        var fresh = Path.Combine(folder, "fresh");
        Directory.CreateDirectory(Path.Combine(fresh, "sub"));
        File.WriteAllText(Path.Combine(fresh, "sub", "inner.txt"), "inner");
        ZipUtility.UpdateFiles(fresh, target, isfull: true);
        Assert.Equal("inner", File.ReadAllText(Path.Combine(target, "sub", "inner.txt")));
        Assert.False(File.Exists(Path.Combine(target, "keep.txt")));
        // The target alone is left: the source was moved rather than copied, and nothing set aside
        // remains.
        Assert.Single(Directory.EnumerateDirectories(folder));
    }

    [Fact]
    public void Copying_over_puts_subfolders_inside_a_target_given_without_a_separator()
    {
        var from = Path.Combine(folder, "from");
        Directory.CreateDirectory(Path.Combine(from, "sub", "deeper"));
        File.WriteAllText(Path.Combine(from, "sub", "deeper", "a.txt"), "a");
        File.WriteAllText(Path.Combine(from, "b.txt"), "b");
        var to = Path.Combine(folder, "to");
        ZipUtility.UpdateFiles(from, to, isfull: false);
        Assert.Equal("a", File.ReadAllText(Path.Combine(to, "sub", "deeper", "a.txt")));
        Assert.Equal("b", File.ReadAllText(Path.Combine(to, "b.txt")));
        // "tosub" is what joining the target and the subfolder without a separator would give.
        Assert.False(Directory.Exists(Path.Combine(folder, "tosub")));

        Assert.Equal(2, ZipUtility.getAllFies(to).Count);
        var missing = Assert.Throws<FileNotFoundException>(() => ZipUtility.getAllFies(Path.Combine(folder, "none")));
        Assert.Equal("目录:" + Path.Combine(folder, "none") + "没有找到!", missing.Message);
    }

    /// <summary>
    /// Covers the shapes a round trip could lose: a file at the top, non-ASCII names, a nested file
    /// and an empty folder.
    /// </summary>
    string MakeTree()
    {
        var tree = Path.Combine(folder, "tree");
        Directory.CreateDirectory(Path.Combine(tree, "目录", "空"));
        Directory.CreateDirectory(Path.Combine(tree, "目录", "图"));
        // The encrypted case searches the archive for this very text; changed here alone, that
        // check would prove nothing.
        File.WriteAllText(Path.Combine(tree, "top.txt"), "hello moon");
        File.WriteAllText(Path.Combine(tree, "目录", "图", "星星.txt"), "星星 " + new string('x', 5000));
        return tree;
    }

    /// <summary>
    /// Gives one line per entry, such as "top.txt:hello moon" for a file, with a slash at the end
    /// for a folder. Ordinal sorting makes two trees comparable whatever order the disk or the
    /// culture gives.
    /// </summary>
    static List<string> Listing(string root) => Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(root, path) + (File.Exists(path) ? ":" + File.ReadAllText(path) : "/"))
        .Order(StringComparer.Ordinal).ToList();

    static (int Code, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        // Both streams are drained at the same time. Read one after the other, a program that
        // fills the error pipe would block while this waits for the end of its output.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }

    /// <summary>
    /// Keeps a list rather than the last value, so that comparing it with a single element also
    /// proves the callback ran exactly once.
    /// </summary>
    sealed class Finished : UnzipCallback
    {
        public List<bool> Results { get; } = [];

        public override void OnFinished(bool result) => Results.Add(result);
    }

    sealed class ZipFinished : ZipCallback
    {
        public List<bool> Results { get; } = [];

        public override void OnFinished(bool result) => Results.Add(result);
    }
}
