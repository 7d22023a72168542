namespace Hollowmerrow.Desktop;

/// <summary>What the program's exit code tells whoever started it.</summary>
internal static class ExitCode
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadOption = 2;
    public const int NoDisplay = 3;
}
