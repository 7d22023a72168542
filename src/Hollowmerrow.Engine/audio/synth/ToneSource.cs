/*
 * Renders a single note, equal on left and right, block after block. The constructor fixes the
 * hold length and glide factor and starts the envelope; each Render call then carries on from the
 * pitch, frame count and generator state the last one left. A count below the requested frames
 * means the note is over, and Voice then releases the source.
 */
namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>Plays a <see cref="ToneSettings"/> recipe: a blip, a sweep, a noisy hit or a held drone.</summary>
public sealed class ToneSource : ISoundSource
{
    private readonly ToneSettings settings;
    private readonly Oscillator oscillator;
    private readonly Noise noise;
    private readonly Envelope envelope;
    private readonly StateVariableFilter? filter;
    private readonly int holdFrames;
    private readonly float glidePerFrame;
    private float frequency;
    private int elapsed;

    public ToneSource(ToneSettings settings)
    {
        this.settings = settings;
        oscillator = new Oscillator(settings.Shape);
        noise = new Noise(settings.Seed);
        envelope = new Envelope(settings.Attack, settings.Decay, settings.Sustain, settings.Release);
        if (settings.Cutoff is { } cutoff)
            filter = new StateVariableFilter(cutoff, settings.Resonance);
        holdFrames = Math.Max(1, AudioFormat.Frames(settings.Duration));
        // Multiplied in once per held frame, this adds up to the whole glide: 440 to 880 Hz over
        // 100 frames takes 2^(1/100), about 1.00696. A start or end of zero or less gives no
        // usable ratio, so the pitch holds.
        glidePerFrame = settings.EndFrequency is { } end && end > 0f && settings.Frequency > 0f
            ? MathF.Pow(end / settings.Frequency, 1f / holdFrames)
            : 1f;
        frequency = settings.Frequency;
        envelope.NoteOn();
    }

    public int Render(Span<float> stereo, IParameterReader parameters)
    {
        var pitch = settings.PitchParameter is { } pitchName ? parameters.Get(pitchName, 1f) : 1f;
        var level = settings.LevelParameter is { } levelName ? parameters.Get(levelName, 1f) : 1f;
        var gain = settings.Volume * level;
        var noiseMix = Math.Clamp(settings.NoiseMix, 0f, 1f);
        var frames = stereo.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            // A looping note ends here too if its sustain is 0, as the envelope goes idle after
            // the decay.
            if (envelope.IsIdle)
                return i;
            if (!settings.Loops && elapsed == holdFrames)
                envelope.NoteOff();
            // Stops after holdFrames steps, so the release keeps the end pitch; a looping note
            // glides for the same time.
            if (elapsed < holdFrames)
                frequency *= glidePerFrame;
            elapsed++;

            var sample = oscillator.Next(frequency * pitch) * (1f - noiseMix) + noise.NextWhite() * noiseMix;
            if (filter != null)
                sample = filter.Process(sample);
            sample *= envelope.Next() * gain;
            stereo[2 * i] = sample;
            stereo[2 * i + 1] = sample;
        }
        return frames;
    }
}
