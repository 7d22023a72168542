namespace Hollowmerrow.Engine.Audio;

/// <summary>What the bank knows about one event: where it plays and how to make a fresh copy of its sound.</summary>
public sealed class EventDescription
{
    public const string DefaultBus = "bus:/SFX";
    public const float DefaultFadeOutSeconds = 0.4f;

    public EventDescription(string path, Func<ISoundSource> createSource, string bus = DefaultBus)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = path;
        CreateSource = createSource;
        Bus = bus;
    }

    public string Path { get; }

    /// <summary>Makes the sound for one start of the event.</summary>
    public Func<ISoundSource> CreateSource { get; }

    /// <summary>The path of the bus it plays through.</summary>
    public string Bus { get; }

    /// <summary>Loudness factor applied to every instance.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>How long a stop that lets the event fade out takes.</summary>
    public float FadeOutSeconds { get; init; } = DefaultFadeOutSeconds;
}
