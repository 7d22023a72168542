/*
 * Turns a start request into a sounding voice: the event's factory makes a source, its bus is
 * looked up, and a voice from the mixer's fixed pool is bound to both. An instance keeps a
 * reference to its latest voice, through which later stops, state queries and gain changes go; a
 * one-shot has no owner and cannot be steered afterwards. Voice and bus state is touched under the
 * same lock that Mix holds, so changes land between mix calls.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.Audio;

/// <summary>Starting, stopping and steering voices for instances and one-shots.</summary>
public sealed partial class AudioSystem
{
    /// <summary>
    /// Limits the warning to one per spell of full voices; the next voice acquired clears it.
    /// </summary>
    private bool warnedFull;

    /// <summary>Adds a bus under the nearest existing bus whose path leads to it ("bus:/SFX/UI" under "bus:/SFX").</summary>
    public AudioBus AddBus(string path)
    {
        path = Normalise(path);
        if (!path.StartsWith(MasterBusPath, StringComparison.Ordinal))
            throw new ArgumentException($"a bus path starts with '{MasterBusPath}', not '{path}'", nameof(path));
        lock (sync)
        {
            if (buses.TryGetValue(path, out var existing))
                return existing;
            var parent = MasterBus;
            // Cuts the path at each slash from the right, stopping before the master's own. For
            // "bus:/SFX/UI" it tries "bus:/SFX", then keeps the master. The parent is fixed here,
            // so a bus added later in between does not adopt existing children; add parents first.
            for (var cut = path.LastIndexOf('/'); cut > MasterBusPath.Length - 1; cut = path.LastIndexOf('/', cut - 1))
            {
                if (buses.TryGetValue(path[..cut], out var found))
                {
                    parent = found;
                    break;
                }
            }
            var bus = new AudioBus(path, parent);
            buses.Add(path, bus);
            mixer.AddBus(bus);
            return bus;
        }
    }

    internal void Start(EventInstance instance)
    {
        if (instance.Description == null)
            return;
        // The old voice fades on in the mixer while a new one starts, so a restart can briefly
        // occupy two voices.
        lock (sync)
            instance.Voice?.Stop(0f);
        StartVoice(instance.Description, instance, instance.Volume, instance.Position);
    }

    internal void Stop(EventInstance instance, float fadeSeconds)
    {
        lock (sync)
            instance.Voice?.Stop(fadeSeconds);
    }

    internal PlaybackState StateOf(EventInstance instance)
    {
        lock (sync)
        {
            var voice = instance.Voice;
            if (voice == null || voice.Finished)
                return PlaybackState.Stopped;
            return voice.Stopping ? PlaybackState.Stopping : PlaybackState.Playing;
        }
    }

    internal void Refresh(EventInstance instance)
    {
        // Balance is worked out only at a start and here, when the instance's volume or position
        // is set; moving the listener alone leaves a sounding voice as it was.
        lock (sync)
            instance.Voice?.SetGain(Loudness(instance.Description, instance.Volume), Balance(instance.Position));
    }

    internal void SetParameter(EventInstance instance, string name, float value)
    {
        lock (sync)
            instance.Parameters[name] = value;
    }

    internal float GetParameter(EventInstance instance, string name, float fallback)
    {
        lock (sync)
            return instance.Parameters.TryGetValue(name, out var value) ? value : fallback;
    }

    private void StartVoice(EventDescription description, EventInstance? owner, float volume, Vector2? position)
    {
        ISoundSource source;
        try
        {
            // The factory runs outside the lock, so slow construction does not hold up mixing. If
            // it throws, the error is logged and nothing starts.
            source = description.CreateSource();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"making sound event '{description.Path}'");
            return;
        }
        var bus = GetBus(description.Bus);
        // A detached bus is not in the mixer's list, so its buffer would never reach the output;
        // the master carries the sound instead.
        if (!bus.Attached)
            bus = MasterBus;
        lock (sync)
        {
            // Acquire already places the voice among the active ones, so Begin must follow under
            // the same lock, before a mix can reach it.
            var voice = mixer.Acquire();
            if (voice == null)
            {
                if (!warnedFull)
                    Log.Warning($"every voice is in use; '{description.Path}' and later sounds are dropped while that lasts");
                warnedFull = true;
                return;
            }
            warnedFull = false;
            voice.Begin(source, bus, owner, globals, Loudness(description, volume), Balance(position));
            if (owner != null)
                owner.Voice = voice;
        }
    }

    private static float Loudness(EventDescription? description, float volume) => (description?.Volume ?? 1f) * volume;

    private StereoBalance Balance(Vector2? position) =>
        position is { } at ? StereoBalance.For(at.X - ListenerPosition.X, BalanceRange) : StereoBalance.Centre;
}
