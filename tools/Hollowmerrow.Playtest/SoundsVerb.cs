/*
 * Renders the sound bank's events to samples, saves each as a WAV and measures the same samples
 * for faults. One table row is printed per event, and a single faulty event makes the exit code 1.
 * The seam and step columns are for reading only and do not affect the result.
 */
using System.Globalization;
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Playtest;

/// <summary>
/// "sounds --out DIR [--only TEXT]": writes every event of the sound bank as a 16-bit WAV at its path
/// (DIR/SFX/UI/Back.wav; music for one whole loop) and prints what each measures. Fails on a silent, clipped or offset file.
/// </summary>
internal static class SoundsVerb
{
    /// <summary>
    /// Limits in decibels: active loudness below the first is silent, and a peak above the second
    /// clips, so a peak of -0.05 fails and -0.5 passes.
    /// </summary>
    private const float SilentDb = -50f;
    private const float ClipDb = -0.1f;
    /// <summary>
    /// Largest distance of the offset from zero, in either direction.
    /// </summary>
    private const float MaxOffset = 0.002f;

    public static int Run(string[] args)
    {
        var output = Option(args, "--out");
        if (output == null)
        {
            Console.Error.WriteLine("usage: sounds --out DIR [--only TEXT]");
            return 2;
        }
        var only = Option(args, "--only");
        var bank = GameSoundBank.BuiltIn(playMusicAhead: false);
        var failures = 0;
        Console.WriteLine($"{"event",-48} {"sec",6} {"rms dB",7} {"loud dB",7} {"peak dB",7} {"offset",8} {"seam",7} {"step",7}");
        // Ordinal order keeps the table the same between runs and machines, so two outputs can be
        // compared line by line.
        foreach (var path in bank.Paths.Order(StringComparer.Ordinal))
        {
            if (only != null && !path.Contains(only, StringComparison.Ordinal))
                continue;
            // A path with a score is music and is rendered as such; the others are effects.
            var samples = bank.Scores.ContainsKey(path) ? SoundRenderer.Music(bank, path) : SoundRenderer.Effect(bank, path);
            // The event prefix is cut off by length, and slashes left in the path become folders
            // under the output.
            var file = Path.Combine(output, path[GameSoundBank.EventPrefix.Length..] + ".wav");
            WavWriter.Save(file, samples);
            var m = SoundMeasure.Of(samples);
            // One fault is named per file, the first that holds: a silent file with an offset
            // reads "silent".
            var fault = m.ActiveRmsDb < SilentDb ? "silent" : m.PeakDb > ClipDb ? "clips" : Math.Abs(m.Offset) > MaxOffset ? "offset" : "";
            failures += fault.Length > 0 ? 1 : 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{path,-48} {m.Seconds,6:0.00} {m.ActiveRmsDb,7:0.0} {m.LoudestDb,7:0.0} {m.PeakDb,7:0.0} {m.Offset,8:0.0000} {m.SeamJump,7:0.000} {m.TypicalStep,7:0.000} {fault}"));
        }
        return failures == 0 ? 0 : 1;
    }

    private static string? Option(string[] args, string name)
    {
        // The first occurrence counts. A name standing last, with no value after it, is treated as
        // not given.
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
