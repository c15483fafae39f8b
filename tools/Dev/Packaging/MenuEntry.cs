using System.Text;

namespace Orvix.Dev;

/// <summary>
/// Reads the program that a desktop menu entry starts, as a launcher reads its Exec line: first the escapes of the
/// entry's values, then the quotes of the command. A line that a launcher would read otherwise, or not at all, fails.
/// </summary>
public static class MenuEntry
{
    /// <summary>The release's script that writes the entry for the folder that it lies in (see the README).</summary>
    public const string Script = "add-to-menu.sh";

    public static string ScriptSource => Path.Combine(Path.GetDirectoryName(TestApp.ContentFolder)!, "tools", "Dev", "Packaging", Script);

    /// <summary>The value of a key, its escapes undone.</summary>
    public static string Value(string entry, string key) => Unescaped(Line(entry, key)[(key.Length + 1)..]);

    public static string Program(string entry)
    {
        var line = Line(entry, "Exec");
        var command = Value(entry, "Exec");
        var program = new StringBuilder();
        if (command.StartsWith('"'))
        {
            var at = 1;
            for (; at < command.Length && command[at] != '"'; at++)
            {
                if (command[at] == '\\')
                {
                    at++;
                    CheckFailedException.Unless(at < command.Length && command[at] is '"' or '`' or '$' or '\\',
                        $"The menu entry's command has a stray backslash: {line}");
                }
                program.Append(command[at]);
            }
            CheckFailedException.Unless(at < command.Length, $"The menu entry's command has an open quote: {line}");
        }
        else
        {
            var word = command.Split(' ')[0];
            CheckFailedException.Unless(word.IndexOfAny(['"', '\'', '\\', '`', '$', '<', '>', '~', '|', '&', ';', '*', '?', '#', '(', ')', '\t']) < 0,
                $"The menu entry's command needs quotes: {line}");
            program.Append(word);
        }
        CheckFailedException.Unless(!program.ToString().Contains('%'), $"The menu entry's program holds a %, which some launchers cannot find: {line}");
        return program.ToString();
    }

    static string Line(string entry, string key) => entry.Split('\n').SingleOrDefault(line => line.StartsWith(key + "="))
        ?? throw new CheckFailedException($"The menu entry has no {key} line.");

    /// <summary>A value's own escapes, which hold for every line of the entry.</summary>
    static string Unescaped(string value)
    {
        var text = new StringBuilder();
        for (var at = 0; at < value.Length; at++)
        {
            if (value[at] != '\\')
            {
                text.Append(value[at]);
                continue;
            }
            CheckFailedException.Unless(++at < value.Length, $"A value of the menu entry ends in a backslash: {value}");
            text.Append(value[at] switch
            {
                's' => ' ',
                'n' => '\n',
                't' => '\t',
                'r' => '\r',
                '\\' => '\\',
                _ => throw new CheckFailedException($"A value of the menu entry has an unknown escape: {value}"),
            });
        }
        return text.ToString();
    }
}
