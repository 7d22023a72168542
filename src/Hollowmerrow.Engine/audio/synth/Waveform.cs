namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>The shapes an <see cref="Oscillator"/> can make.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A rising ramp, band-limited so that high notes do not alias.</summary>
    Saw,

    /// <summary>Band-limited square; see <see cref="Oscillator.PulseWidth"/>.</summary>
    Square,
}
