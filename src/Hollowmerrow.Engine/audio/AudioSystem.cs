using System.Numerics;

namespace Hollowmerrow.Engine.Audio;

/// <summary>
/// The sound service: events by path from a bank, one-shots, buses, global parameters, and the mix that the
/// platform pulls as interleaved stereo floats at <see cref="AudioFormat.SampleRate"/>.
/// </summary>
/// <remarks>Safe to mix on another thread than the one that plays sounds: one lock guards the state.</remarks>
public sealed partial class AudioSystem
{
    public const string MasterBusPath = "bus:/";
    public const string MusicBusPath = "bus:/Music";
    public const string SfxBusPath = "bus:/SFX";
    public const int DefaultMaxVoices = 96;

    /// <summary>Sideways distance, in world units, at which a sound leans furthest to one side.</summary>
    public const float DefaultBalanceRange = 12f;

    private readonly object sync = new();
    private readonly IAudioBank bank;
    private readonly Mixer mixer;
    private readonly Dictionary<string, AudioBus> buses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> globals = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public AudioSystem(IAudioBank bank, int maxVoices = DefaultMaxVoices)
    {
        this.bank = bank;
        MasterBus = new AudioBus(MasterBusPath, null);
        buses.Add(MasterBusPath, MasterBus);
        mixer = new Mixer(MasterBus, maxVoices);
        MusicBus = AddBus(MusicBusPath);
        SfxBus = AddBus(SfxBusPath);
        foreach (var path in bank.BusPaths)
            AddBus(path);
    }

    public AudioBus MasterBus { get; }
    public AudioBus MusicBus { get; }
    public AudioBus SfxBus { get; }

    public Vector2 ListenerPosition { get; set; }

    public float BalanceRange { get; set; } = DefaultBalanceRange;

    public int PlayingVoices
    {
        get
        {
            lock (sync)
                return mixer.ActiveVoices;
        }
    }

    /// <summary>Frames mixed since the start: the audio clock.</summary>
    public long FramesMixed
    {
        get
        {
            lock (sync)
                return mixer.FramesMixed;
        }
    }

    /// <summary>An instance of the event at <paramref name="path"/>; unknown paths are logged and give a silent one.</summary>
    public EventInstance CreateInstance(string path) => new(this, path, Resolve(path));

    /// <summary>Plays the event once, to its end; nothing is held. A position leans it toward its side.</summary>
    public void PlayOneShot(string path, Vector2? position = null)
    {
        var description = Resolve(path);
        if (description != null)
            StartVoice(description, null, 1f, position);
    }

    public void SetParameter(string name, float value)
    {
        lock (sync)
            globals[name] = value;
    }

    public float GetParameter(string name, float fallback = 0f)
    {
        lock (sync)
            return globals.TryGetValue(name, out var value) ? value : fallback;
    }

    /// <summary>The bus at <paramref name="path"/>; an unknown path is logged and gives a bus that carries nothing.</summary>
    public AudioBus GetBus(string path)
    {
        lock (sync)
        {
            if (buses.TryGetValue(Normalise(path), out var bus))
                return bus;
        }
        ReportOnce("bus " + path, $"no audio bus '{path}'");
        return new AudioBus(path, null, attached: false);
    }

    /// <summary>Stops every sound, each with the short click-free fade.</summary>
    public void StopAll()
    {
        lock (sync)
            mixer.StopAll();
    }

    /// <summary>Renders the next <c>stereo.Length / 2</c> frames of the mix, overwriting the buffer.</summary>
    public void Mix(Span<float> stereo)
    {
        lock (sync)
            mixer.Mix(stereo);
    }

    private EventDescription? Resolve(string path)
    {
        if (bank.TryGetEvent(path, out var description))
            return description;
        ReportOnce("event " + path, $"no sound event '{path}' in the bank");
        return null;
    }

    private void ReportOnce(string key, string message)
    {
        bool first;
        lock (sync)
            first = reported.Add(key);
        if (first)
            Log.Error(message);
    }

    private static string Normalise(string path) =>
        path.Length > MasterBusPath.Length && path.EndsWith('/') ? path.TrimEnd('/') : path;
}
