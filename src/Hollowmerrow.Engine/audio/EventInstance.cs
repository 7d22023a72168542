using System.Numerics;

namespace Hollowmerrow.Engine.Audio;

/// <summary>
/// A handle on one event that can be started again and again, stopped, and steered with its own parameters.
/// An instance of a path the bank does not know stays silent.
/// </summary>
public sealed class EventInstance
{
    private readonly AudioSystem system;
    private float volume = 1f;
    private Vector2? position;

    internal EventInstance(AudioSystem system, string path, EventDescription? description)
    {
        this.system = system;
        Path = path;
        Description = description;
    }

    public string Path { get; }

    /// <summary>False when the path was unknown: the instance then never sounds.</summary>
    public bool IsValid => Description != null;

    public PlaybackState State => system.StateOf(this);

    /// <summary>True from a start until the sound has ended or its fade-out has finished.</summary>
    public bool IsPlaying => State != PlaybackState.Stopped;

    /// <summary>This instance's own loudness factor, on top of the event's.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
            system.Refresh(this);
        }
    }

    /// <summary>Where the sound is, for its balance against the listener; none plays it centred.</summary>
    public Vector2? Position
    {
        get => position;
        set
        {
            position = value;
            system.Refresh(this);
        }
    }

    internal EventDescription? Description { get; }

    internal Dictionary<string, float> Parameters { get; } = new(StringComparer.Ordinal);

    /// <summary>The voice of the latest start, while it sounds.</summary>
    internal Voice? Voice { get; set; }

    /// <summary>Starts the event from its beginning; one still sounding is faded out quickly first.</summary>
    public void Start() => system.Start(this);

    /// <summary>Stops at once, with only a few milliseconds of fade so that it does not click.</summary>
    public void Stop() => system.Stop(this, 0f);

    /// <summary>Stops with the event's own fade-out time.</summary>
    public void FadeOut() => system.Stop(this, Description?.FadeOutSeconds ?? 0f);

    public void FadeOut(float seconds) => system.Stop(this, seconds);

    public void SetParameter(string name, float value) => system.SetParameter(this, name, value);

    /// <summary>This instance's own value of a parameter, or <paramref name="fallback"/> when it has none.</summary>
    public float GetParameter(string name, float fallback = 0f) => system.GetParameter(this, name, fallback);

    internal void VoiceEnded(Voice voice)
    {
        if (Voice == voice)
            Voice = null;
    }

    public override string ToString() => Path;
}
