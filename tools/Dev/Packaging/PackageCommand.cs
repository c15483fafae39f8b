using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;
using System.Security;

namespace Orvix.Dev;

/// <summary>
/// <c>./dev package</c>: a self-contained release for each system in artifacts/packages, which a parent unpacks and
/// starts with nothing else installed. A macOS bundle is checked once made; <c>--try</c> also starts the Linux release,
/// and the Windows one under Wine, from an empty folder, and <c>--made</c> tries those already made.
/// </summary>
static class PackageCommand
{
    public const string Usage = "./dev package [linux-x64] [win-x64] [osx-arm64] [osx-x64] [--made] [--try [--shots DIR]]";

    const string Identifier = "app.orvix.desktop";
    const string Name = "思维乐园";
    const string Title = "Orvix 思维乐园";

    /// <summary>The release's version, written once, in Directory.Build.props.</summary>
    public static string Version { get; } =
        typeof(PackageCommand).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];

    static string Root => Path.GetDirectoryName(TestApp.ContentFolder)!;
    static string Work => Path.Combine(Root, "artifacts", "package-build");
    public static string Packages => Path.Combine(Root, "artifacts", "packages");

    public static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    public static int Run(string[] args)
    {
        var shots = Option(args, "--shots");
        var named = args.Where((arg, index) => !arg.StartsWith("--") && (index == 0 || args[index - 1] != "--shots")).ToList();
        var systems = named.Count > 0 ? named : [.. Systems];
        if (systems.Except(Systems).Any())
        {
            Console.Error.WriteLine($"usage: {Usage}");
            return 2;
        }
        Directory.CreateDirectory(Packages);
        var icons = Path.Combine(Work, "icons");
        Directory.CreateDirectory(icons);
        using (var icon = AppIcon.OfContent(TestApp.ContentFolder))
        {
            File.WriteAllBytes(Path.Combine(icons, "Orvix.png"), icon.Png(256));
            File.WriteAllBytes(Path.Combine(icons, "Orvix.ico"), icon.Ico());
            File.WriteAllBytes(Path.Combine(icons, "Orvix.icns"), icon.Icns());
        }
        foreach (var system in args.Contains("--made") ? [] : systems)
        {
            var clock = Stopwatch.StartNew();
            var package = Make(system, icons);
            Console.WriteLine($"{Path.GetFileName(package)}: {new FileInfo(package).Length / 1e6:F1} MB, made in {clock.Elapsed.TotalSeconds:F0} s");
        }
        if (args.Contains("--try"))
        {
            foreach (var system in systems.Where(system => system is "linux-x64" or "win-x64"))
            {
                PackageTrial.Run(FileOf(system), system == "win-x64", shots);
            }
            if (systems.Contains("linux-x64"))
            {
                var (package, built) = PackageTrial.StartMilliseconds(FileOf("linux-x64"), Path.Combine(AppContext.BaseDirectory, "Orvix"));
                Console.WriteLine($"start_ms={package} from the unpacked Linux release, start_ms={built} from the built program");
            }
        }
        return 0;
    }

    static string? Option(string[] args, string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();

    public static string FileOf(string system) => Path.Combine(Packages, system switch
    {
        "linux-x64" => $"Orvix-{Version}-linux-x64.tar.gz",
        "win-x64" => $"Orvix-{Version}-win-x64.zip",
        _ => $"Orvix-{Version}-macos-{system["osx-".Length..]}.zip",
    });

    static string Make(string system, string icons)
    {
        var stage = Path.Combine(Work, "stage", system);
        if (Directory.Exists(stage)) Directory.Delete(stage, recursive: true);
        var mac = system.StartsWith("osx");
        var top = Path.Combine(stage, mac ? "Orvix.app" : "Orvix");
        var program = mac ? Path.Combine(top, "Contents", "MacOS") : top;
        var resources = mac ? Path.Combine(top, "Contents", "Resources") : top;
        Publish(system, program, Path.Combine(icons, "Orvix.ico"));
        // Debugging symbols, some of them larger than the app, serve no parent.
        foreach (var symbols in Directory.GetFiles(program, "*.pdb")) File.Delete(symbols);
        CopyContent(Path.Combine(resources, "content"));
        File.WriteAllText(Path.Combine(resources, "THIRD-PARTY-NOTICES.txt"), Notices.For(program, PackageFolder()));
        var package = FileOf(system);
        File.Delete(package);
        switch (system)
        {
            case "linux-x64":
                File.Copy(Path.Combine(icons, "Orvix.png"), Path.Combine(top, "Orvix.png"));
                var menu = Path.Combine(top, MenuEntry.Script);
                File.Copy(MenuEntry.ScriptSource, menu);
                if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(menu, File.GetUnixFileMode(Path.Combine(top, "Orvix")));
                using (var file = File.Create(package))
                using (var packed = new GZipStream(file, CompressionLevel.SmallestSize))
                {
                    TarFile.CreateFromDirectory(top, packed, includeBaseDirectory: true);
                }
                break;
            case "win-x64":
                WindowsVersion.Name(Path.Combine(top, "Orvix.exe"));
                CheckWindowsDetails(Path.Combine(top, "Orvix.exe"));
                Zip(stage, package);
                break;
            default:
                File.Copy(Path.Combine(icons, "Orvix.icns"), Path.Combine(resources, "Orvix.icns"));
                var cpu = system == "osx-arm64" ? MachO.Arm64 : MachO.X64;
                var minimum = MacBinaries(program, cpu);
                File.WriteAllText(Path.Combine(top, "Contents", "Info.plist"), InfoList(minimum));
                CheckBundle(top, cpu);
                Zip(stage, package);
                break;
        }
        return package;
    }

    static void Publish(string system, string output, string windowsIcon)
    {
        // Images left by a build compiled otherwise, as one or apart, would be taken as up to date, and the runtime stops
        // at once on a mixture of the two.
        var compiled = Path.Combine(Work, "obj", "Orvix.Desktop", $"release_{system}", "R2R");
        if (Directory.Exists(compiled)) Directory.Delete(compiled, recursive: true);
        var arguments = new List<string>
        {
            "publish", Path.Combine(Root, "src", "Desktop"), "-c", "Release", "-r", system, "--self-contained", "-o", output,
            "-v", "quiet", "-nologo", $"-p:ArtifactsPath={Work}", "-p:DebugType=none", "-p:DebugSymbols=false",
            // Compiled ahead, the app shows its first picture sooner than a build that the runtime compiles as it goes. Compiled
            // as one with the runtime's own libraries, the code that they share with the app's types is ready too, where it
            // would otherwise be compiled at the start.
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true",
        };
        if (system.StartsWith("win")) arguments.Add($"-p:WindowsIcon={windowsIcon}");
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var dotnet = Process.Start(start)!;
        var said = dotnet.StandardOutput.ReadToEndAsync();
        var complained = dotnet.StandardError.ReadToEnd();
        dotnet.WaitForExit();
        CheckFailedException.Unless(dotnet.ExitCode == 0, $"Publishing for {system} failed:\n{said.Result}{complained}");
    }

    /// <summary>The local package folder that the release's build restored from.</summary>
    static string PackageFolder()
    {
        var assets = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(Work, "obj", "Orvix.Desktop", "project.assets.json")))!;
        return assets["packageFolders"]!.AsObject().First().Key;
    }

    /// <summary>
    /// Leaves each universal library with the one architecture that the release runs on, and returns the newest system
    /// that any of them asks for.
    /// </summary>
    static Version MacBinaries(string program, uint cpu)
    {
        var minimum = new Version(0, 0);
        foreach (var file in Directory.GetFiles(program).Where(MachO.Is))
        {
            CheckFailedException.Unless(MachO.Thin(file, cpu), $"{Path.GetFileName(file)} has no code for this release's processor.");
            var slice = MachO.Read(file).Single();
            if (slice.MinimumSystem > minimum) minimum = slice.MinimumSystem;
        }
        return minimum;
    }

    /// <summary>Windows shows the program's name and version as a parent expects them: not the library's nor the commit.</summary>
    public static void CheckWindowsDetails(string program)
    {
        var details = WindowsVersion.Read(program);
        foreach (var (key, expected) in new[]
        {
            ("ProductName", Title), ("FileDescription", Title), ("ProductVersion", Version), ("OriginalFilename", "Orvix.exe"),
        })
        {
            var shown = details.GetValueOrDefault(key);
            CheckFailedException.Unless(shown == expected, $"Windows would show {key} as \"{shown}\", not \"{expected}\".");
        }
    }

    /// <summary>
    /// The bundle holds its program, the window, drawing and text libraries for its processor, its content and icon;
    /// and every program and library for Apple silicon in it carries a signature whose page hashes all hold, without
    /// which the system refuses to run it.
    /// </summary>
    public static void CheckBundle(string bundle, uint cpu)
    {
        var program = Path.Combine(bundle, "Contents", "MacOS");
        var resources = Path.Combine(bundle, "Contents", "Resources");
        foreach (var needed in new[] { "Orvix", "libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libcoreclr.dylib" })
        {
            CheckFailedException.Unless(File.Exists(Path.Combine(program, needed)), $"The bundle lacks {needed}.");
        }
        CheckFailedException.Unless(
            (ModeOf(Path.Combine(program, "Orvix")) & UnixFileMode.UserExecute) != 0, "The bundle's program may not be run.");
        CheckFailedException.Unless(Resources.FindContentFolder(program) == Path.Combine(resources, "content"),
            "The program would not find the content inside the bundle.");
        CheckFailedException.Unless(File.Exists(Path.Combine(resources, "Orvix.icns")), "The bundle lacks its icon.");
        var binaries = Directory.GetFiles(bundle, "*", SearchOption.AllDirectories).Where(MachO.Is).ToList();
        foreach (var file in binaries)
        {
            var slices = MachO.Read(file);
            var name = Path.GetRelativePath(bundle, file);
            CheckFailedException.Unless(slices.Any(slice => slice.Cpu == cpu), $"{name} has no code for the bundle's processor.");
            foreach (var slice in slices)
            {
                // Intel code runs unsigned, also under translation on Apple silicon; a signature that it has must hold.
                var holds = slice.Signature is "ad hoc" or "signed" || slice.Signature == "none" && slice.Cpu == MachO.X64;
                CheckFailedException.Unless(holds, $"{name} is not validly signed: {slice.Signature}.");
            }
        }
        CheckFailedException.Unless(binaries.Count > 10, "The bundle holds too few programs and libraries.");
    }

    static string InfoList(Version minimum) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleDevelopmentRegion</key><string>zh_CN</string>
          <key>CFBundleDisplayName</key><string>{Name}</string>
          <key>CFBundleExecutable</key><string>Orvix</string>
          <key>CFBundleIconFile</key><string>Orvix.icns</string>
          <key>CFBundleIdentifier</key><string>{Identifier}</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>CFBundleName</key><string>{Name}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>{SecurityElement.Escape(Version)}</string>
          <key>CFBundleVersion</key><string>{SecurityElement.Escape(Version)}</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.kids-games</string>
          <key>LSMinimumSystemVersion</key><string>{minimum.Major}.{minimum.Minor}</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    /// <summary>A file's permissions; Windows keeps none, and there a release's program could not be run on macOS.</summary>
    static UnixFileMode ModeOf(string file) => OperatingSystem.IsWindows()
        ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead
        : File.GetUnixFileMode(file);

    /// <summary>The content that the app reads: not the sandbox's pack, nor the recipes that the sounds are made from.</summary>
    static void CopyContent(string to)
    {
        var from = TestApp.ContentFolder;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(from, file);
            if (name.StartsWith("sandbox" + Path.DirectorySeparatorChar) || name.EndsWith(".sound")) continue;
            var copy = Path.Combine(to, name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>A zip of the folder's contents that keeps each file's permissions, as macOS needs for the program.</summary>
    static void Zip(string folder, string package)
    {
        using var archive = ZipFile.Open(package, ZipArchiveMode.Create);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var entry = archive.CreateEntryFromFile(file, Path.GetRelativePath(folder, file).Replace('\\', '/'), CompressionLevel.SmallestSize);
            entry.ExternalAttributes = (int)(0x8000 | (uint)ModeOf(file)) << 16;
        }
    }
}
