namespace Hollowmerrow.Content.Sounds;

/// <summary>
/// What a rendered sound measures: loudness while it sounds and over its loudest tenth of a second (how loud a short
/// effect seems), peak, offset, and how its end meets its start against a typical step between samples.
/// </summary>
public readonly record struct SoundMeasure(float Seconds, float ActiveRmsDb, float LoudestDb, float PeakDb, float Offset, float SeamJump, float TypicalStep)
{
    /// <summary>Frames quieter than this (dB below full scale) do not count toward the loudness.</summary>
    private const float GateDb = -45f;

    private const int WindowFrames = 480;

    /// <summary>Windows in the stretch over which a short sound's loudness is judged (0.1 s).</summary>
    private const int LoudestWindows = 10;

    public static SoundMeasure Of(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        double sum = 0, peak = 0, offset = 0, active = 0, steps = 0;
        var activeWindows = 0;
        var windows = new List<double>();
        for (var start = 0; start + WindowFrames <= frames; start += WindowFrames)
        {
            double window = 0;
            for (var i = start * 2; i < (start + WindowFrames) * 2; i++)
                window += stereo[i] * (double)stereo[i];
            windows.Add(window);
            if (Db(Math.Sqrt(window / (WindowFrames * 2))) > GateDb)
            {
                active += window;
                activeWindows++;
            }
        }
        for (var i = 0; i < stereo.Length; i++)
        {
            sum += stereo[i];
            peak = Math.Max(peak, Math.Abs(stereo[i]));
            if (i >= 2)
                steps += Math.Abs(stereo[i] - stereo[i - 2]);
        }
        double loudest = 0;
        for (var w = 0; w < windows.Count; w++)
            loudest = Math.Max(loudest, windows.Skip(w).Take(LoudestWindows).Sum() / (LoudestWindows * WindowFrames * 2));
        offset = stereo.Length > 0 ? sum / stereo.Length : 0;
        var seam = stereo.Length >= 4 ? Math.Max(Math.Abs(stereo[0] - stereo[^2]), Math.Abs(stereo[1] - stereo[^1])) : 0;
        return new SoundMeasure(
            frames / (float)Engine.Audio.AudioFormat.SampleRate,
            activeWindows == 0 ? float.NegativeInfinity : (float)Db(Math.Sqrt(active / (activeWindows * WindowFrames * 2))),
            (float)Db(Math.Sqrt(loudest)),
            (float)Db(peak),
            (float)offset,
            (float)seam,
            stereo.Length > 2 ? (float)(steps / (stereo.Length - 2)) : 0f);
    }

    private static double Db(double level) => level <= 0 ? double.NegativeInfinity : 20 * Math.Log10(level);
}
