using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

namespace Orvix.Dormant;

/// <summary>
/// Zips files and folders into an archive, with a password as AES-256, and unpacks archives, AES or traditionally
/// encrypted ones too, never outside the folder given. It also lists, deletes and updates folders. Links to folders are
/// never followed, and a link in an archive is never made.
/// </summary>
public static class ZipUtility
{
    const int CompressionLevel = 6;
    const int BlockSize = 1024;

    /// <summary>Adds each path in order, a folder with all that it holds; true when every one went in.</summary>
    public static bool Zip(string[]? fileOrDirectoryArray, string outputPathName, string? password, ZipCallback? zipCallback)
    {
        if (fileOrDirectoryArray == null || string.IsNullOrEmpty(outputPathName)) return Finish(zipCallback, false);
        var folder = Path.GetDirectoryName(Path.GetFullPath(outputPathName));
        if (folder != null) Directory.CreateDirectory(folder);
        var done = false;
        try
        {
            using var archive = new ZipOutputStream(File.Create(outputPathName));
            archive.SetLevel(CompressionLevel);
            if (!string.IsNullOrEmpty(password)) archive.Password = password;
            done = fileOrDirectoryArray.All(path =>
                Directory.Exists(path) ? ZipDirectory(archive, path, "", password, zipCallback)
                : File.Exists(path) && ZipFile(archive, path, "", password, zipCallback));
            if (done) archive.Finish();
        }
        catch (Exception fault) when (IsArchiveFault(fault))
        {
            EngineLog.Error($"[ZipUtility.Zip]: {fault}");
            done = false;
        }
        // An archive that did not come whole is no archive.
        if (!done) TryDelete(outputPathName);
        return Finish(zipCallback, done);
    }

    /// <summary>Adds a folder's entry, its files and then its subfolders; a refused folder counts as done.</summary>
    static bool ZipDirectory(ZipOutputStream archive, string path, string parentRelPath, string? password, ZipCallback? zipCallback)
    {
        try
        {
            var directory = new DirectoryInfo(path);
            if (zipCallback != null && !zipCallback.OnPreZip(path)) return true;
            var name = Join(parentRelPath, directory.Name);
            archive.PutNextEntry(new ZipEntry(name + "/") { DateTime = DateTime.Now, Size = 0, IsUnicodeText = true });
            archive.CloseEntry();
            var files = directory.EnumerateFiles().Where(file => file.LinkTarget == null).OrderBy(file => file.Name, StringComparer.Ordinal);
            if (!files.All(file => ZipFile(archive, file.FullName, name, password, zipCallback))) return false;
            var folders = directory.EnumerateDirectories().Where(sub => sub.LinkTarget == null).OrderBy(sub => sub.Name, StringComparer.Ordinal);
            if (!folders.All(sub => ZipDirectory(archive, sub.FullName, name, password, zipCallback))) return false;
            zipCallback?.OnPostZip(name + "/");
            return true;
        }
        catch (Exception fault) when (IsArchiveFault(fault))
        {
            EngineLog.Error($"[ZipUtility.ZipDirectory]: {fault}");
            return false;
        }
    }

    /// <summary>Adds a file under its folder's name; a file given at the top is named by itself alone.</summary>
    static bool ZipFile(ZipOutputStream archive, string filePathName, string parentRelPath, string? password, ZipCallback? zipCallback)
    {
        try
        {
            if (zipCallback != null && !zipCallback.OnPreZip(filePathName)) return true;
            var bytes = File.ReadAllBytes(filePathName);
            var name = Join(parentRelPath, Path.GetFileName(filePathName));
            var entry = new ZipEntry(name) { DateTime = DateTime.Now, Size = bytes.Length, IsUnicodeText = true };
            if (!string.IsNullOrEmpty(password)) entry.AESKeySize = 256;
            archive.PutNextEntry(entry);
            archive.Write(bytes);
            archive.CloseEntry();
            zipCallback?.OnPostZip(name);
            return true;
        }
        catch (Exception fault) when (IsArchiveFault(fault))
        {
            EngineLog.Error($"[ZipUtility.ZipFile]: {fault}");
            return false;
        }
    }

    public static bool UnzipFile(string filePathName, string outputPath, string? password = null, UnzipCallback? unzipCallback = null)
    {
        if (string.IsNullOrEmpty(filePathName) || string.IsNullOrEmpty(outputPath)) return Finish(unzipCallback, false);
        try
        {
            using var stream = File.OpenRead(filePathName);
            return UnzipFile(stream, outputPath, password, unzipCallback);
        }
        catch (Exception fault) when (IsArchiveFault(fault))
        {
            EngineLog.Error($"[ZipUtility.UnzipFile]: {fault}");
            return Finish(unzipCallback, false);
        }
    }

    public static bool UnzipFile(byte[]? fileBytes, string outputPath, string? password = null, UnzipCallback? unzipCallback = null)
    {
        if (fileBytes == null || fileBytes.Length == 0 || string.IsNullOrEmpty(outputPath)) return Finish(unzipCallback, false);
        using var stream = new MemoryStream(fileBytes, writable: false);
        return UnzipFile(stream, outputPath, password, unzipCallback);
    }

    /// <summary>
    /// Writes each accepted entry below <paramref name="outputPath"/>, making the folders its name implies. An entry whose
    /// name would lead elsewhere, or that is a link, is skipped. A fault in reading or writing removes the file it was
    /// writing, and ends the whole as false.
    /// </summary>
    public static bool UnzipFile(Stream? fileStream, string outputPath, string? password = null, UnzipCallback? unzipCallback = null)
    {
        if (fileStream == null || string.IsNullOrEmpty(outputPath)) return Finish(unzipCallback, false);
        var root = Path.GetFullPath(outputPath);
        string? writing = null;
        try
        {
            Directory.CreateDirectory(root);
            var source = fileStream.CanSeek ? fileStream : Copied(fileStream);
            using var archive = new ICSharpCode.SharpZipLib.Zip.ZipFile(source, leaveOpen: true);
            if (!string.IsNullOrEmpty(password)) archive.Password = password;
            foreach (ZipEntry entry in archive)
            {
                if (unzipCallback != null && !unzipCallback.OnPreUnzip(entry.Name)) continue;
                if (IsLink(entry) || ZipEntryNames.Resolve(root, entry.Name) is not { } target) continue;
                if (entry.IsDirectory)
                {
                    Directory.CreateDirectory(target);
                    continue;
                }
                if (!entry.IsFile) continue;
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                writing = target;
                using (var input = archive.GetInputStream(entry))
                using (var output = File.Create(target))
                {
                    var block = new byte[BlockSize];
                    var crc = new Crc32();
                    for (int read; (read = input.Read(block, 0, block.Length)) > 0;)
                    {
                        crc.Update(new ArraySegment<byte>(block, 0, read));
                        output.Write(block, 0, read);
                    }
                    // Not every entry is checked as it is read, so each is checked here; AES entries carry a check of their
                    // own in place of the sum, which the reader verifies.
                    if (entry.HasCrc && entry.AESKeySize == 0 && crc.Value != entry.Crc) throw new ZipException($"The entry {entry.Name} is damaged: its check does not match.");
                }
                writing = null;
                unzipCallback?.OnPostUnzip(target);
            }
        }
        catch (Exception fault) when (IsArchiveFault(fault))
        {
            EngineLog.Error($"[ZipUtility.UnzipFile]: {fault.Message}");
            if (writing != null) TryDelete(writing);
            return Finish(unzipCallback, false);
        }
        return Finish(unzipCallback, true);
    }

    /// <summary>Every file below a folder, by full path, with the time it was last written.</summary>
    public static Dictionary<string, DateTime> getAllFies(string folder)
    {
        var directory = new DirectoryInfo(folder);
        if (!directory.Exists) throw new FileNotFoundException("目录:" + folder + "没有找到!");
        var files = new Dictionary<string, DateTime>();
        Collect(directory, files);
        return files;
    }

    public static void DeleteFiles(string folder)
    {
        // Deleting a folder removes a link inside it, not what the link leads to.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Brings a folder's content into another. In full, the source takes the target's place: the target is set aside
    /// first and comes back if the move fails, so that one of the two is always there. Otherwise every file is copied
    /// over, folder by folder.
    /// </summary>
    public static void UpdateFiles(string fromDirectory, string toDirectory, bool isfull)
    {
        if (!Directory.Exists(fromDirectory))
        {
            EngineLog.Error("[ZipUtility.UpdateFiles]: 目录:" + fromDirectory + "没有找到!");
            return;
        }
        try
        {
            if (isfull) Replace(fromDirectory, Path.GetFullPath(toDirectory).TrimEnd('/', '\\'));
            else CopyOver(new DirectoryInfo(fromDirectory), toDirectory);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            EngineLog.Error($"[ZipUtility.UpdateFiles]: {fault.Message}");
        }
    }

    static void Replace(string fromDirectory, string target)
    {
        var aside = Directory.Exists(target) ? $"{target}.old-{Guid.NewGuid():N}" : null;
        if (aside != null) Directory.Move(target, aside);
        try
        {
            Directory.Move(fromDirectory, target);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            if (aside != null) Directory.Move(aside, target);
            throw;
        }
        if (aside != null) Directory.Delete(aside, recursive: true);
    }

    static void CopyOver(DirectoryInfo from, string toDirectory)
    {
        Directory.CreateDirectory(toDirectory);
        foreach (var file in from.EnumerateFiles().Where(file => file.LinkTarget == null))
        {
            file.CopyTo(Path.Combine(toDirectory, file.Name), overwrite: true);
        }
        foreach (var sub in from.EnumerateDirectories().Where(sub => sub.LinkTarget == null))
        {
            CopyOver(sub, Path.Combine(toDirectory, sub.Name));
        }
    }

    static void Collect(DirectoryInfo directory, Dictionary<string, DateTime> files)
    {
        foreach (var file in directory.EnumerateFiles()) files[file.FullName] = file.LastWriteTime;
        foreach (var sub in directory.EnumerateDirectories().Where(sub => sub.LinkTarget == null)) Collect(sub, files);
    }

    static bool IsLink(ZipEntry entry)
    {
        const int UnixHost = 3, TypeBits = 0xF000, LinkType = 0xA000;
        return entry.HostSystem == UnixHost && ((entry.ExternalFileAttributes >> 16) & TypeBits) == LinkType;
    }

    static MemoryStream Copied(Stream stream)
    {
        var copy = new MemoryStream();
        stream.CopyTo(copy);
        copy.Position = 0;
        return copy;
    }

    static string Join(string parent, string name) => parent.Length == 0 ? name : parent + "/" + name;

    static bool Finish(ZipCallback? callback, bool result)
    {
        callback?.OnFinished(result);
        return result;
    }

    static bool Finish(UnzipCallback? callback, bool result)
    {
        callback?.OnFinished(result);
        return result;
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            EngineLog.Error($"Cannot remove {file}: {fault.Message}");
        }
    }

    static bool IsArchiveFault(Exception fault) =>
        SafeFile.IsFileFault(fault) || fault is ZipException or ICSharpCode.SharpZipLib.SharpZipBaseException or InvalidDataException;
}
