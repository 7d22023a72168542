namespace Hollowmerrow.Engine.Text;

/// <summary>A line of a term file that cannot be read, with the file and line it came from.</summary>
public sealed class TermFileException(string file, int line, string reason)
    : FormatException($"{file}:{line}: {reason}")
{
    public string File { get; } = file;

    /// <summary>1-based line number.</summary>
    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
