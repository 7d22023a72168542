/*
 * Turns the text of a term file into a LanguageTerms in a single pass over its lines. Each line is
 * trimmed, split at its first equals sign and unescaped, then taken either as the language's name
 * or as a term whose key is checked. The first bad line stops the parse with a TermFileException
 * carrying the file and line number, so no partial result is returned.
 */
using System.Text;

namespace Hollowmerrow.Engine.Text;

/// <summary>
/// Reads a language's term file: one <c>Key = text</c> per line, <c>#</c> starting a comment line, blank lines
/// ignored, and <c>@name = …</c> giving the language's own name. In the text, <c>\n</c> is a line break,
/// <c>\t</c> a tab, <c>\s</c> a space kept at either end, and <c>\\</c> a backslash. The file name, without its
/// extension, is the language's code.
/// </summary>
public static class TermFile
{
    public const string NameDirective = "@name";

    public static LanguageTerms Parse(string fileName, string text)
    {
        var terms = new Dictionary<string, string>(StringComparer.Ordinal);
        // Remembers the line of each key's first definition, for the duplicate message.
        var definedOn = new Dictionary<string, int>(StringComparer.Ordinal);
        string? name = null;
        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var lineNumber = index + 1;
            // Trimming comes before unescaping, so a space written as \s at either end survives.
            var line = lines[index].TrimEnd('\r').Trim();
            if (line.Length == 0 || line[0] == '#')
                continue;

            // Only the first equals sign splits: "a = b = c" gives key "a" and text "b = c".
            // Nothing after the sign gives an empty text, which is accepted.
            var equals = line.IndexOf('=');
            if (equals < 0)
                throw new TermFileException(fileName, lineNumber, $"expected 'Key = text', found '{line}'");
            var key = line[..equals].TrimEnd();
            var value = Unescape(line[(equals + 1)..].TrimStart(), fileName, lineNumber);

            // Must come before CheckKey, which would reject the "@".
            if (key == NameDirective)
            {
                if (name != null)
                    throw new TermFileException(fileName, lineNumber, "the language is named twice");
                name = value;
                continue;
            }
            CheckKey(key, fileName, lineNumber);
            if (!definedOn.TryAdd(key, lineNumber))
                throw new TermFileException(fileName, lineNumber, $"'{key}' is already defined on line {definedOn[key]}");
            terms.Add(key, value);
        }
        var code = Path.GetFileNameWithoutExtension(fileName);
        // An absent or empty name falls back to the file code.
        return new LanguageTerms(code, string.IsNullOrEmpty(name) ? code : name, terms);
    }

    private static void CheckKey(string key, string file, int line)
    {
        if (key.Length == 0)
            throw new TermFileException(file, line, "a term needs a key before '='");
        foreach (var c in key)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('_' or '.' or '-' or '/'))
                throw new TermFileException(file, line, $"key '{key}' may hold only letters, digits and _ . - /");
        }
    }

    private static string Unescape(string raw, string file, int line)
    {
        if (!raw.Contains('\\'))
            return raw;
        var text = new StringBuilder(raw.Length);
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] != '\\')
            {
                text.Append(raw[i]);
                continue;
            }
            // Steps onto the escaped character, so each pair is consumed whole: two backslashes
            // followed by n give one backslash and a plain n, not a line break.
            if (++i == raw.Length)
                throw new TermFileException(file, line, "a backslash ends the line; write \\\\ for a backslash");
            text.Append(raw[i] switch
            {
                'n' => '\n',
                't' => '\t',
                's' => ' ',
                '\\' => '\\',
                _ => throw new TermFileException(file, line, $"unknown escape '\\{raw[i]}'"),
            });
        }
        return text.ToString();
    }
}
