using System.ComponentModel;
using System.Diagnostics;

namespace Orvix.Sound;

/// <summary>Runs a program that turns one file into another.</summary>
static class ExternalProgram
{
    /// <summary>Hands over the input in a scratch folder; <paramref name="arguments"/> gets the input and output paths.</summary>
    public static byte[] Convert(string program, byte[] input, Func<string, string, string[]> arguments)
    {
        var scratch = Directory.CreateTempSubdirectory("orvix-sound-");
        try
        {
            var (from, to) = (Path.Combine(scratch.FullName, "in"), Path.Combine(scratch.FullName, "out"));
            File.WriteAllBytes(from, input);
            var command = new ProcessStartInfo(program, arguments(from, to)) { RedirectStandardError = true };
            using var process = Process.Start(command)!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? File.ReadAllBytes(to) : throw new IOException($"{program} failed: {complaint.Trim()}");
        }
        catch (Win32Exception missing)
        {
            throw new IOException($"{program} could not be started; docs/sounds.md says what to install", missing);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
