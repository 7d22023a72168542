namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A sprite, palette or font file that cannot be read, naming the file and line at fault.</summary>
public sealed class ArtFormatException : FormatException
{
    public ArtFormatException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    public string File { get; }

    /// <summary>One-based line number.</summary>
    public int Line { get; }

    public string Problem { get; }
}
