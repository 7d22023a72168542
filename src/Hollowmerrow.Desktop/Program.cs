
namespace Hollowmerrow.Desktop;

/// <summary>The program's entry: reads the command line, then opens the game's window.</summary>
internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args);
}
