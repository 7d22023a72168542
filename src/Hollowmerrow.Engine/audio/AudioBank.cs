/*
 * Holds event descriptions by exact, case-sensitive path, with a list of bus paths beside them.
 * AudioSystem reads the bus paths once, in its constructor, but looks events up on each request,
 * so buses must be added before the system is built while events may follow later.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hollowmerrow.Engine.Audio;

/// <summary>A bank filled in code: the events and extra buses that a game registers.</summary>
public class AudioBank : IAudioBank
{
    private readonly Dictionary<string, EventDescription> events = new(StringComparer.Ordinal);
    private readonly List<string> buses = [];

    public IEnumerable<string> Paths => events.Keys;

    public IEnumerable<string> BusPaths => buses;

    public AudioBank Add(EventDescription description)
    {
        // A duplicate path throws and leaves the first registration in place.
        if (!events.TryAdd(description.Path, description))
            throw new ArgumentException($"the bank already has an event '{description.Path}'", nameof(description));
        return this;
    }

    public AudioBank Add(string path, Func<ISoundSource> createSource, string bus = EventDescription.DefaultBus) =>
        Add(new EventDescription(path, createSource, bus));

    public AudioBank AddBus(string path)
    {
        // Repeats are ignored, so callers may name the same bus freely.
        if (!buses.Contains(path))
            buses.Add(path);
        return this;
    }

    public bool TryGetEvent(string path, [NotNullWhen(true)] out EventDescription? description) =>
        events.TryGetValue(path, out description);
}
