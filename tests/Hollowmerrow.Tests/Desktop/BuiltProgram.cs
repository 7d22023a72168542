using System.Diagnostics;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>The real program as the build left it, started as a player would start it.</summary>
internal static class BuiltProgram
{
#if DEBUG
    private const string Configuration = "Debug";
#else
    private const string Configuration = "Release";
#endif

    public static string Folder { get; } = Path.Combine(RepoRoot(), "src", "Hollowmerrow.Desktop", "bin", Configuration, "net10.0");

    /// <summary>Starts the program with <paramref name="args"/>; <paramref name="environment"/> entries set to null are removed.</summary>
    public static RunningProgram Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var dll = Path.Combine(Folder, "Hollowmerrow.dll");
        if (!File.Exists(dll))
            throw new InvalidOperationException($"the program is not built: {dll} is missing");
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
        };
        info.ArgumentList.Add(dll);
        foreach (var arg in args)
            info.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null)
                info.Environment.Remove(name);
            else
                info.Environment[name] = value;
        }
        return new RunningProgram(Process.Start(info)!);
    }

    /// <summary>Runs the program to its end, for options that never open a window.</summary>
    public static (int ExitCode, string Output, string Error) RunToEnd(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var program = Start(args, environment);
        var code = program.WaitForExit(TimeSpan.FromSeconds(30));
        return (code, program.Output, program.Error);
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Hollowmerrow.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("no Hollowmerrow.sln above " + AppContext.BaseDirectory);
    }
}
