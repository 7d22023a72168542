using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Content.Sounds;

/// <summary>One layer of one playing sound: the source, pitch glide, envelope, filter sweep and wobbles of a <see cref="LayerRecipe"/>.</summary>
internal sealed class LayerVoice
{
    /// <summary>The lowest string a pluck can ring at, which sizes its loop.</summary>
    private const float LowestPluckHz = 30f;

    /// <summary>Samples between retunes of a sweeping filter and between steps of the wobbles.</summary>
    private const int FilterTuneFrames = 16;

    /// <summary>A pluck's loop loses this share of its level each pass, on top of its damping.</summary>
    private const float PluckFeedback = 0.9985f;

    /// <summary>ln(2) / 12: turns semitones into the exponent of a pitch ratio.</summary>
    private const float SemitoneLog = 0.057762265f;

    private const float Tau = MathF.PI * 2f;

    private readonly LayerRecipe recipe;
    private readonly Oscillator oscillator;
    private readonly Noise noise;
    private readonly Envelope envelope;
    private readonly StateVariableFilter? filter;
    private readonly float[]? pluck;
    private readonly float leftGain;
    private readonly float rightGain;
    private int delay;
    private int hold;
    private int elapsed;
    private int glideFrames;
    private float frequency;
    private float glideStep;
    private float cutoff;
    private float cutStep;
    private float gain;
    private float carrier;
    private float modulator;
    private float fmLevel;
    private float fmFade;
    private float vibrato;
    private float tremolo;
    private float pitchWobble = 1f;
    private float levelWobble = 1f;
    private int everyFrames;
    private int untilRetrigger;
    private float climbed;
    private int pluckLength;
    private int pluckAt;
    private float pluckMemory;
    private int attackFrames;
    private int releaseAt;
    private bool started;
    private bool released;

    public LayerVoice(LayerRecipe recipe, uint seed)
    {
        this.recipe = recipe;
        oscillator = new Oscillator(recipe.Kind switch
        {
            LayerKind.Triangle => Waveform.Triangle,
            LayerKind.Saw => Waveform.Saw,
            LayerKind.Square => Waveform.Square,
            _ => Waveform.Sine,
        });
        noise = new Noise(seed);
        envelope = new Envelope(recipe.Attack, recipe.Decay, recipe.Sustain, recipe.Release);
        if (recipe.Filter is { } mode)
            filter = new StateVariableFilter(recipe.CutFrom, recipe.Resonance, mode);
        if (recipe.Kind == LayerKind.Pluck)
            pluck = new float[(int)(AudioFormat.SampleRate / LowestPluckHz) + 2];
        leftGain = MathF.Min(1f, 1f - recipe.Pan);
        rightGain = MathF.Min(1f, 1f + recipe.Pan);
    }

    /// <summary>True from the start until its release has died away.</summary>
    public bool Alive => started ? !envelope.IsIdle || (everyFrames > 0 && !released) : delay >= 0;

    /// <summary>Begins the layer for a note at <paramref name="noteHz"/> (fixed-pitch layers take it as a pitch factor).</summary>
    public void Start(float noteHz, float pitchFactor, float velocity)
    {
        var baseHz = recipe.Relative ? noteHz : pitchFactor;
        var detune = MathF.Exp(recipe.Detune / 100f * SemitoneLog);
        frequency = recipe.FromHz * baseHz * detune;
        glideFrames = Math.Max(1, AudioFormat.Frames(recipe.Glide));
        glideStep = MathF.Pow(recipe.ToHz / recipe.FromHz, 1f / glideFrames);
        cutoff = recipe.CutFrom;
        cutStep = MathF.Pow(recipe.CutTo / MathF.Max(1f, recipe.CutFrom), 1f / glideFrames);
        filter?.Reset();
        filter?.Tune(cutoff, recipe.Resonance);
        gain = recipe.Gain * velocity;
        delay = AudioFormat.Frames(recipe.At);
        attackFrames = Math.Max(1, AudioFormat.Frames(recipe.Attack));
        hold = HoldFrames();
        releaseAt = -1;
        everyFrames = recipe.Every is { } every ? Math.Max(1, AudioFormat.Frames(every)) : 0;
        untilRetrigger = everyFrames;
        fmLevel = recipe.FmIndex;
        fmFade = MathF.Exp(-1f / MathF.Max(1f, recipe.FmDecay * AudioFormat.SampleRate));
        carrier = modulator = vibrato = tremolo = climbed = 0f;
        pitchWobble = levelWobble = 1f;
        elapsed = 0;
        oscillator.Reset();
        started = false;
        released = false;
        if (pluck != null)
            Excite(frequency);
        if (delay == 0)
            Begin();
    }

    /// <summary>Lets go: a held layer releases once its attack is complete; a layer with its own length keeps it but stops repeating.</summary>
    public void Release()
    {
        if (released)
            return;
        released = true;
        if (recipe.Length != null)
            return;
        if (!started)
            delay = -1;
        else
            releaseAt = Math.Max(elapsed, attackFrames);
    }

    /// <summary>Adds <paramref name="frames"/> frames of this layer, times <paramref name="level"/>, into <paramref name="stereo"/>.</summary>
    public void Render(Span<float> stereo, int frames, float level)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!started)
            {
                if (delay < 0 || --delay > 0)
                    continue;
                Begin();
            }
            if (envelope.IsIdle && everyFrames == 0)
                return;
            Advance();
            var sample = Source() * envelope.Next() * gain * level;
            sample *= levelWobble;
            stereo[2 * i] += sample * leftGain;
            stereo[2 * i + 1] += sample * rightGain;
        }
    }

    private void Begin()
    {
        started = true;
        envelope.NoteOn();
    }

    /// <summary>
    /// A layer's own hold: never shorter than its attack, so that it always reaches full level, and for a layer
    /// that decays to silence never shorter than that decay, so that the decay is heard whole.
    /// </summary>
    private int HoldFrames() => recipe.Length is { } length
        ? Math.Max(attackFrames + (recipe.Sustain <= 0f ? AudioFormat.Frames(recipe.Decay) : 0), AudioFormat.Frames(length))
        : -1;

    private void Advance()
    {
        if (elapsed < glideFrames)
        {
            frequency *= glideStep;
            cutoff *= cutStep;
            if (filter != null && elapsed % FilterTuneFrames == 0)
                filter.Tune(cutoff, recipe.Resonance);
        }
        if (elapsed == releaseAt)
            envelope.NoteOff();
        elapsed++;
        if (hold > 0 && --hold == 0)
            envelope.NoteOff();
        if (everyFrames > 0 && --untilRetrigger == 0 && !released)
        {
            untilRetrigger = everyFrames;
            climbed = MathF.Min(recipe.ClimbMax, climbed + recipe.Climb);
            hold = HoldFrames();
            fmLevel = recipe.FmIndex;
            envelope.NoteOn();
            if (pluck != null)
                Excite(frequency * MathF.Exp(climbed * SemitoneLog));
        }
        if (elapsed % FilterTuneFrames == 0)
            Wobble();
    }

    /// <summary>Steps the pitch and loudness wobbles on by a few samples at once; they move far too slowly to need more.</summary>
    private void Wobble()
    {
        const float StepSeconds = (float)FilterTuneFrames / AudioFormat.SampleRate;
        if (recipe.VibratoDepth > 0f)
        {
            vibrato = Wrap(vibrato + recipe.VibratoRate * StepSeconds);
            pitchWobble = 1f + recipe.VibratoDepth * SemitoneLog * MathF.Sin(Tau * vibrato);
        }
        if (recipe.TremoloDepth > 0f)
        {
            tremolo = Wrap(tremolo + recipe.TremoloRate * StepSeconds);
            levelWobble = 1f - recipe.TremoloDepth * 0.5f * (1f - MathF.Cos(Tau * tremolo));
        }
    }

    private float Source()
    {
        var hz = frequency;
        if (climbed != 0f)
            hz *= MathF.Exp(climbed * SemitoneLog);
        hz *= pitchWobble;
        var sample = recipe.Kind switch
        {
            LayerKind.Noise => noise.NextWhite(),
            LayerKind.Pink => noise.NextPink(),
            LayerKind.Fm => NextFm(hz),
            LayerKind.Pluck => NextPluck(),
            _ => oscillator.Next(hz),
        };
        return filter != null ? filter.Process(sample) : sample;
    }

    private float NextFm(float hz)
    {
        var value = MathF.Sin(Tau * carrier + fmLevel * MathF.Sin(Tau * modulator));
        carrier = Wrap(carrier + hz / AudioFormat.SampleRate);
        modulator = Wrap(modulator + hz * recipe.FmRatio / AudioFormat.SampleRate);
        fmLevel *= fmFade;
        return value;
    }

    private void Excite(float hz)
    {
        var loop = pluck!;
        pluckLength = Math.Clamp((int)MathF.Round(AudioFormat.SampleRate / MathF.Max(LowestPluckHz, hz) - 0.5f), 2, loop.Length);
        var smooth = 0f;
        for (var i = 0; i < pluckLength; i++)
        {
            smooth += (noise.NextWhite() - smooth) * (1f - recipe.Damping * 0.7f);
            loop[i] = smooth;
        }
        pluckAt = 0;
        pluckMemory = 0f;
    }

    private float NextPluck()
    {
        var loop = pluck!;
        var next = pluckAt + 1 == pluckLength ? 0 : pluckAt + 1;
        var value = loop[pluckAt];
        var average = 0.5f * (value + loop[next]);
        pluckMemory += (average - pluckMemory) * (1f - recipe.Damping * 0.5f);
        loop[pluckAt] = pluckMemory * PluckFeedback;
        pluckAt = next;
        return value;
    }

    private static float Wrap(float t) => t >= 1f ? t - 1f : t;
}
