namespace Hollowmerrow.Engine.Animation;

/// <summary>A timeline of tracks and events. Tracks set values (a sprite, a child's position, whether a hit box is on); events call code.</summary>
/// <remarks>Clips are built by templates for one object, so tracks and events close over that object's parts.</remarks>
public sealed class AnimationClip(string name, float length, bool loop = true)
{
    private readonly List<ITrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public string Name { get; } = name;

    /// <summary>Length in seconds at speed 1 (at least one frame).</summary>
    public float Length { get; } = Math.Max(length, 1f / 240);

    public bool Loop { get; } = loop;

    public IReadOnlyList<AnimationEvent> Events => events;

    internal IReadOnlyList<ITrack> Tracks => tracks;

    /// <summary>A clip of evenly spaced frames at <paramref name="fps"/>, each handed to <paramref name="apply"/>.</summary>
    public static AnimationClip Frames<T>(string name, IReadOnlyList<T> frames, float fps, Action<T> apply, bool loop = true)
    {
        if (frames.Count == 0)
            throw new ArgumentException($"clip '{name}' has no frames", nameof(frames));
        var clip = new AnimationClip(name, frames.Count / fps, loop);
        var keys = new List<Key<T>>(frames.Count);
        for (var i = 0; i < frames.Count; i++)
            keys.Add(new Key<T>(i / fps, frames[i]));
        clip.Steps(keys, apply);
        return clip;
    }

    /// <summary>Values that hold from their key's time until the next key.</summary>
    public AnimationClip Steps<T>(IReadOnlyList<Key<T>> keys, Action<T> apply)
    {
        tracks.Add(new StepTrack<T>(keys, apply));
        return this;
    }

    /// <summary>A number blended linearly between keys.</summary>
    public AnimationClip Curve(IReadOnlyList<Key<float>> keys, Action<float> apply)
    {
        tracks.Add(new CurveTrack<float>(keys, apply, static (a, b, t) => a + (b - a) * t));
        return this;
    }

    /// <summary>A point blended linearly between keys (a child's local position).</summary>
    public AnimationClip Curve(IReadOnlyList<Key<System.Numerics.Vector2>> keys, Action<System.Numerics.Vector2> apply)
    {
        tracks.Add(new CurveTrack<System.Numerics.Vector2>(keys, apply, System.Numerics.Vector2.Lerp));
        return this;
    }

    /// <summary>Switches a child object on and off at the given times.</summary>
    public AnimationClip Toggle(SceneObject target, IReadOnlyList<Key<bool>> keys) => Steps(keys, target.SetActive);

    /// <summary>Calls <paramref name="call"/> when playback passes <paramref name="time"/> seconds.</summary>
    public AnimationClip On(float time, Action call, string? label = null)
    {
        events.Add(new AnimationEvent(Math.Clamp(time, 0, Length), call, label ?? $"{Name}@{time:0.###}"));
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Calls <paramref name="call"/> when the clip's last frame has been shown.</summary>
    public AnimationClip OnEnd(Action call) => On(Length, call, $"{Name}@end");

    internal void Apply(float time)
    {
        foreach (var track in tracks)
            track.Apply(time);
    }
}

/// <summary>A value at a time, in seconds from the start of a clip.</summary>
public readonly record struct Key<T>(float Time, T Value);

/// <summary>Code called at a point of a clip.</summary>
public sealed record AnimationEvent(float Time, Action Call, string Label);
