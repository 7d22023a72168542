namespace Hollowmerrow.Engine.Audio;

/// <summary>One sounding copy of an event inside the mixer: its source, its gain ramps and its place.</summary>
internal sealed class Voice : IParameterReader
{
    /// <summary>Every start fades in over this, so that no sound begins with a click.</summary>
    public const float StartRampSeconds = 0.0015f;

    /// <summary>The shortest stop: an immediate stop still fades over this.</summary>
    public const float StopRampSeconds = 0.005f;

    /// <summary>Volume and balance changes glide over about this long.</summary>
    private const float GlideSeconds = 0.01f;

    private static readonly float GlideCoefficient = 1f - MathF.Exp(-1f / (GlideSeconds * AudioFormat.SampleRate));

    private ISoundSource? source;
    private IReadOnlyDictionary<string, float> globals = new Dictionary<string, float>();
    private float fade;
    private float fadeStep;
    private float targetLeft;
    private float targetRight;
    private float gainLeft;
    private float gainRight;

    public AudioBus Bus { get; private set; } = null!;

    /// <summary>The instance that started this voice; none for a one-shot.</summary>
    public EventInstance? Owner { get; private set; }

    public bool Stopping { get; private set; }

    public bool Finished { get; private set; }

    public void Begin(ISoundSource sound, AudioBus bus, EventInstance? owner, IReadOnlyDictionary<string, float> globalParameters, float volume, StereoBalance balance)
    {
        source = sound;
        Bus = bus;
        Owner = owner;
        globals = globalParameters;
        fade = 0f;
        fadeStep = 1f / AudioFormat.Frames(StartRampSeconds);
        Stopping = false;
        Finished = false;
        SetGain(volume, balance);
        gainLeft = targetLeft;
        gainRight = targetRight;
    }

    public void SetGain(float volume, StereoBalance balance)
    {
        targetLeft = volume * balance.Left;
        targetRight = volume * balance.Right;
    }

    /// <summary>Fades to silence over <paramref name="seconds"/> (at least the click-free minimum), then ends.</summary>
    public void Stop(float seconds)
    {
        var frames = Math.Max(AudioFormat.Frames(StopRampSeconds), AudioFormat.Frames(seconds));
        var step = -fade / frames;
        if (!Stopping || step < fadeStep)
            fadeStep = step;
        Stopping = true;
        if (fade <= 0f)
            Finished = true;
    }

    /// <summary>Adds this voice's next <paramref name="frames"/> frames into its bus.</summary>
    public void MixInto(Span<float> scratch, int frames)
    {
        if (Finished || source == null)
            return;
        int produced;
        try
        {
            produced = Math.Clamp(source.Render(scratch[..(frames * 2)], this), 0, frames);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"a sound on {Bus.Path}, now stopped");
            Release();
            return;
        }

        var output = Bus.Buffer;
        for (var i = 0; i < produced; i++)
        {
            fade += fadeStep;
            if (fade >= 1f && fadeStep > 0f)
            {
                fade = 1f;
                fadeStep = 0f;
            }
            else if (fade <= 0f && fadeStep < 0f)
            {
                Release();
                return;
            }
            gainLeft += (targetLeft - gainLeft) * GlideCoefficient;
            gainRight += (targetRight - gainRight) * GlideCoefficient;
            output[2 * i] += scratch[2 * i] * fade * gainLeft;
            output[2 * i + 1] += scratch[2 * i + 1] * fade * gainRight;
        }
        if (produced < frames)
            Release();
    }

    public float Get(string name, float fallback = 0f)
    {
        if (Owner != null && Owner.Parameters.TryGetValue(name, out var own))
            return own;
        return globals.TryGetValue(name, out var global) ? global : fallback;
    }

    /// <summary>Forgets the source so that the voice can be reused.</summary>
    public void Release()
    {
        Finished = true;
        source = null;
    }

    public void Detach() => Owner = null;
}
