namespace Hollowmerrow.Content.Sounds;

/// <summary>A sound recipe or score that cannot be read, with the file and line at fault.</summary>
public sealed class SoundFileException(string file, int line, string problem)
    : FormatException($"{file}({line}): {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
