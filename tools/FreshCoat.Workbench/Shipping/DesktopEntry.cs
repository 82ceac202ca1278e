using System.Text;
using System.Text.RegularExpressions;

namespace FreshCoat.Workbench.Shipping;

/// <summary>A Linux menu entry: the keys of its [Desktop Entry] group, each value unescaped.</summary>
public sealed partial class DesktopEntry(IReadOnlyDictionary<string, string> keys)
{
    public IReadOnlyDictionary<string, string> Keys { get; } = keys;

    /// <exception cref="FormatException">A value holds a backslash that escapes nothing.</exception>
    public static DesktopEntry Read(string text)
    {
        var keys = new Dictionary<string, string>();
        var group = "";
        foreach (var line in text.Split('\n').Select(line => line.TrimEnd('\r')))
        {
            if (line.StartsWith('['))
                group = line;
            else if (group == "[Desktop Entry]" && line.IndexOf('=') is > 0 and var at && !line.StartsWith('#'))
                keys.TryAdd(line[..at].Trim(), Unescape(line[(at + 1)..].TrimStart()));
        }

        return new DesktopEntry(keys);
    }

    /// <summary>The words of Exec as a launcher splits them, with %k standing for the entry's own path.</summary>
    /// <exception cref="FormatException">A quote is left open, or a reserved character stands unquoted.</exception>
    public IReadOnlyList<string> Command(string entryPath)
    {
        var exec = Keys.GetValueOrDefault("Exec") ?? throw new FormatException("There is no Exec.");
        var words = new List<string>();
        var word = new StringBuilder();
        var (quoted, started) = (false, false);
        for (var i = 0; i < exec.Length; i++)
        {
            var c = exec[i];
            if (quoted && c == '\\' && i + 1 < exec.Length && exec[i + 1] is '"' or '`' or '$' or '\\')
                word.Append(exec[++i]);
            else if (quoted && c == '"')
                quoted = false;
            else if (quoted)
                word.Append(c);
            else if (c == '"')
                (quoted, started) = (true, true);
            else if (c == ' ')
            {
                if (started || word.Length > 0)
                    words.Add(word.ToString());
                (word, started) = (new StringBuilder(), false);
            }
            else if (Reserved.Contains(c))
                throw new FormatException($"Exec holds an unquoted \"{c}\".");
            else if (c == '%' && i + 1 < exec.Length)
            {
                // A field code stands alone; %% is a plain %.
                var code = exec[++i];
                if (code == 'k')
                    word.Append(entryPath);
                else if (code == '%')
                    word.Append('%');
            }
            else
                word.Append(c);
        }

        if (quoted)
            throw new FormatException("Exec leaves a quote open.");
        if (started || word.Length > 0)
            words.Add(word.ToString());
        return words;
    }

    /// <summary>
    /// The program that Exec starts from an entry in the given folder: its own path, or, for a shell that finds it
    /// beside the entry, the one beside it. Null where it names none of those.
    /// </summary>
    /// <exception cref="FormatException">Exec cannot be split into words.</exception>
    public string? ProgramBeside(string folder, string entryName)
    {
        var entry = Path.Combine(folder, entryName);
        var command = Command(entry);
        if (command is ["sh", "-c", var script, var self] && self == entry
            && BesideItself().Match(script) is { Success: true } found)
            return Path.Combine(folder, found.Groups["program"].Value);
        return command is [var program, ..] && Path.IsPathFullyQualified(program) ? program : null;
    }

    // The characters that a menu entry's Exec may hold only inside quotes.
    private static readonly HashSet<char> Reserved = [.. "\t\n'\\><~|&;$*?#()`"];

    // A shell given the entry's path as $0 starts what lies beside the entry, or beside the file that it links to.
    [GeneratedRegex("""^exec "\$\(dirname "(\$0|\$\(readlink -f "\$0"\))"\)/(?<program>[^"/$`\\]+)"( "\$@")?$""")]
    private static partial Regex BesideItself();

    // A string value escapes a space, a line break, a tab, a carriage return and a backslash, and nothing else.
    private static string Unescape(string value)
    {
        var text = new StringBuilder();
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] != '\\' || i + 1 == value.Length)
            {
                text.Append(value[i]);
                continue;
            }

            text.Append(value[++i] switch
            {
                's' => ' ',
                'n' => '\n',
                't' => '\t',
                'r' => '\r',
                '\\' => '\\',
                var other => throw new FormatException($"A value holds \"\\{other}\", which is no escape."),
            });
        }

        return text.ToString();
    }
}
