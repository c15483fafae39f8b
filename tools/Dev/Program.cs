/*
 * Matches writer, save and package first, and returns their exit code at once. Any other command
 * becomes an action that runs on the chosen kits in turn, stopping at the first that throws. That
 * path returns 0 on success, 1 after an exception, and 2 with the usage text when no command or
 * kit matches.
 */
namespace Orvix.Dev;

/// <summary>What <c>./dev</c> runs.</summary>
static class Program
{
    static readonly string Usage = $"""
        usage: ./dev play    [GAME] [--seed N]
               ./dev monkey  [GAME] [--seed N] [--minutes M]
               ./dev shots   [GAME] --out DIR
               ./dev look    [GAME]   fails if a text is covered or a thing is cut by the edge, on any screen of the shots
               ./dev bench   [GAME] [--memory]   --memory: where each scene's memory went at its fullest frame
               ./dev content [GAME] [--only pictures|levels|sounds|video]
               ./dev sandbox --list | SCENE [--data-dir DIR] [--local-store]
               ./dev writer  FILE TAG TURNS   writes FILE as a save TURNS times (for the tests)
               ./dev save    FILE TEXT        reads FILE as a save, then writes TEXT to it (for the tests)
               {PackageCommand.Usage}
        GAME is a title word or "shell"; without one, all take their turn.
        """;

    static int Main(string[] args)
    {
        // Takes whatever follows the name, so "--seed 7" gives "7"; null when the option is absent
        // or stands last.
        string? Option(string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();
        if (args is ["writer", var file, var tag, var turns]) return WriterCommand.Run(file, tag, int.Parse(turns));
        if (args is ["save", var saved, var text]) return SaveCommand.Run(saved, text);
        if (args is ["package", .. var systems])
        {
            try
            {
                return PackageCommand.Run(systems);
            }
            catch (CheckFailedException fault)
            {
                // Prints the message alone; the commands below print the whole exception with its
                // stack trace.
                Console.Error.WriteLine($"FAILED: {fault.Message}");
                return 1;
            }
        }

        // Only the argument right after the command can be a title: "play --seed 7" names none, so
        // every kit runs.
        var named = args is [_, var word, ..] && !word.StartsWith("--") ? word : null;
        var kits = DevKit.All.Where(kit => named == null || kit.Title.Equals(named, StringComparison.OrdinalIgnoreCase)).ToList();
        // Drawn once, so all kits of a run share the seed, and a failed play or monkey prints it
        // for a repeat.
        var seed = int.TryParse(Option("--seed"), out var given) ? given : Random.Shared.Next(1_000_000);
        // Stays null for an unknown word, and for "shots" without a folder, which falls through to
        // the last arm and so to the usage text.
        Action<DevKit>? command = args.FirstOrDefault() switch
        {
            "games" => kit => Console.WriteLine(kit.Title),
            "play" => kit => PlayCommand.Run(kit, seed),
            "monkey" => kit => Monkey.Run(kit, seed, float.TryParse(Option("--minutes"), out var minutes) ? minutes : 10),
            "shots" when Option("--out") is { } folder => kit => ShotsCommand.Run(kit, Path.Combine(folder, kit.Pack)),
            "look" => LookCommand.Run,
            "bench" => kit => Bench.Run(kit, args.Contains("--memory")),
            "content" => kit => ContentCommand.Run(kit, Option("--only")),
            _ => null,
        };
        if (command == null || kits.Count == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        try
        {
            kits.ForEach(command);
            return 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"FAILED{(args[0] is "play" or "monkey" ? $" (--seed {seed})" : "")}: {fault}");
            return 1;
        }
        finally
        {
            // A command that failed on its way may have left its app running, with a data folder of its own.
            TestApp.CloseLeftOpen();
        }
    }
}
