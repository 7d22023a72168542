/*
 * Wraps a process that is already running, so that a test can read its output while it runs,
 * signal it and wait for it to end. Lines arrive on other threads and go through Append into two
 * builders, each locked for writing and for reading. The process must have been started with both
 * output streams redirected, or the constructor throws.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>A started program: its output as it comes, signals to send it, and its exit.</summary>
internal sealed class RunningProgram : IDisposable
{
    public const int SigInt = 2;
    public const int SigTerm = 15;

    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder error = new();

    public RunningProgram(Process process)
    {
        this.process = process;
        // The handlers are attached before reading begins, so no line can arrive unheard.
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(error, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    public string Error
    {
        get
        {
            lock (error)
                return error.ToString();
        }
    }

    /// <summary>
    /// Calls the C library's kill, which returns 0 when the signal was sent, so this works on Unix
    /// systems only.
    /// </summary>
    public void Signal(int signal)
    {
        if (kill(process.Id, signal) != 0)
            throw new InvalidOperationException($"could not signal process {process.Id}");
    }

    /// <summary>The exit code; a program still running after <paramref name="timeout"/> fails the test.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
            throw new TimeoutException($"the program did not exit within {timeout.TotalSeconds} s. Its errors: {Error}");
        process.WaitForExit(); // the output readers finish too
        return process.ExitCode;
    }

    /// <summary>
    /// Kills a program that is still running, so a failed or timed-out test leaves none behind.
    /// </summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }

    private static void Append(StringBuilder to, string? line)
    {
        // A null line marks the end of the stream, not an empty line.
        if (line == null)
            return;
        lock (to)
            to.AppendLine(line);
    }

    [DllImport("libc")]
    private static extern int kill(int pid, int signal);
}
