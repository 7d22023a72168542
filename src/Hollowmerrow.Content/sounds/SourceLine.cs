using System.Globalization;

namespace Hollowmerrow.Content.Sounds;

/// <summary>One meaningful line of a sound file: its words, and where it came from for error messages.</summary>
internal sealed class SourceLine(string file, int number, string[] words)
{
    public string File { get; } = file;

    public int At { get; } = number;

    public string[] Words { get; } = words;

    /// <summary>The non-blank lines of a text, without their # comments, split on spaces.</summary>
    public static IEnumerable<SourceLine> Read(string file, string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var comment = line.IndexOf('#');
            if (comment >= 0)
                line = line[..comment];
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                yield return new SourceLine(file, i + 1, words);
        }
    }

    public SoundFileException Error(string problem) => new(File, At, problem);

    public float Number(string text, string what)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw Error($"{what} should be a number, not '{text}'");
        return value;
    }

    public int Whole(string text, string what)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            throw Error($"{what} should be a whole number, not '{text}'");
        return value;
    }

    /// <summary>"a>b" as a start and an end; a single number holds still.</summary>
    public (float From, float To) Sweep(string text, string what)
    {
        var arrow = text.IndexOf('>');
        if (arrow < 0)
        {
            var value = Number(text, what);
            return (value, value);
        }
        return (Number(text[..arrow], what), Number(text[(arrow + 1)..], what));
    }

    /// <summary>"a:b" as two numbers.</summary>
    public (float First, float Second) Pair(string text, string what)
    {
        var colon = text.IndexOf(':');
        if (colon < 0)
            throw Error($"{what} is written as two numbers with a colon between them, not '{text}'");
        return (Number(text[..colon], what), Number(text[(colon + 1)..], what));
    }

    /// <summary>Splits "key=value"; a word without '=' is an error.</summary>
    public (string Key, string Value) Setting(string word)
    {
        var equals = word.IndexOf('=');
        if (equals <= 0 || equals == word.Length - 1)
            throw Error($"expected key=value, not '{word}'");
        return (word[..equals], word[(equals + 1)..]);
    }
}
