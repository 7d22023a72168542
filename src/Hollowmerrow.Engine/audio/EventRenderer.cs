namespace Hollowmerrow.Engine.Audio;

/// <summary>Plays one event alone, faster than real time, and returns what it sounded like.</summary>
public static class EventRenderer
{
    private const int BlockFrames = 1024;

    /// <summary>
    /// Interleaved stereo of the event from its start until it ends by itself or <paramref name="maxSeconds"/> pass
    /// (then it is faded out over its own fade time, which is included). <paramref name="prepare"/> can set parameters.
    /// </summary>
    public static float[] Render(IAudioBank bank, string path, float maxSeconds, Action<EventInstance>? prepare = null)
    {
        var system = new AudioSystem(bank);
        var instance = system.CreateInstance(path);
        prepare?.Invoke(instance);
        instance.Start();
        var samples = new List<float>();
        var block = new float[BlockFrames * AudioFormat.Channels];
        var limit = AudioFormat.Frames(maxSeconds);
        while (instance.IsPlaying)
        {
            if (system.FramesMixed >= limit && instance.State == PlaybackState.Playing)
                instance.FadeOut();
            system.Mix(block);
            samples.AddRange(block);
        }
        return [.. samples];
    }
}
