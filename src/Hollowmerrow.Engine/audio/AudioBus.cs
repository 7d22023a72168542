namespace Hollowmerrow.Engine.Audio;

/// <summary>A group of sounds mixed together under one volume, feeding its parent bus.</summary>
public sealed class AudioBus
{
    private float volume = 1f;

    internal AudioBus(string path, AudioBus? parent, bool attached = true)
    {
        Path = path;
        Parent = parent;
        Depth = parent == null ? 0 : parent.Depth + 1;
        Attached = attached;
    }

    public string Path { get; }

    /// <summary>The bus this one feeds; none for the master.</summary>
    public AudioBus? Parent { get; }

    /// <summary>Linear gain, 1 for unchanged. Changes are ramped over one mixing block, so they never click.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>An optional process over everything on this bus, before its volume.</summary>
    public IAudioEffect? Effect { get; set; }

    internal int Depth { get; }

    /// <summary>False for the stand-in handed out for an unknown path: it carries no sound.</summary>
    internal bool Attached { get; }

    internal float[] Buffer { get; } = new float[Mixer.BlockFrames * AudioFormat.Channels];

    /// <summary>The gain reached at the end of the last block.</summary>
    internal float AppliedGain { get; set; } = 1f;

    public override string ToString() => Path;
}
