using Hollowmerrow.Content.Sounds.Music;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Content.Sounds;

/// <summary>Plays single events of a bank offline, the way the game plays them, for listening files and checks.</summary>
public static class SoundRenderer
{
    /// <summary>Seconds a held loop is kept on before its parameter is dropped.</summary>
    public const float DefaultHoldSeconds = 2.5f;

    /// <summary>Seconds of ringing kept past the loop of a piece, folded back onto its start.</summary>
    private const float MusicTailSeconds = 6f;

    private const float LongestEffectSeconds = 12f;

    /// <summary>The room a world effect rings in is kept until it falls below this, or for at most this long.</summary>
    private const float RoomTailEnd = 0.0005f;
    private const float LongestRoomTailSeconds = 3f;
    private const int BlockFrames = 1024;

    /// <summary>An effect from its start to its end; a held one is held for <paramref name="holdSeconds"/> and then let go.</summary>
    public static float[] Effect(GameSoundBank bank, string path, float holdSeconds = DefaultHoldSeconds)
    {
        var system = bank.CreateSystem();
        var instance = system.CreateInstance(path);
        var hold = bank.Effects[path].Hold;
        if (hold != null)
        {
            system.SetParameter(hold, 1f);
            instance.SetParameter(hold, 1f);
        }
        instance.Start();
        var samples = new List<float>();
        var block = new float[BlockFrames * AudioFormat.Channels];
        while (instance.IsPlaying && samples.Count < AudioFormat.Frames(LongestEffectSeconds) * 2)
        {
            if (hold != null && samples.Count >= AudioFormat.Frames(holdSeconds) * 2)
            {
                system.SetParameter(hold, 0f);
                instance.SetParameter(hold, 0f);
            }
            system.Mix(block);
            samples.AddRange(block);
        }
        for (var tail = 0; tail < AudioFormat.Frames(LongestRoomTailSeconds); tail += BlockFrames)
        {
            system.Mix(block);
            samples.AddRange(block);
            if (block.Max(MathF.Abs) < RoomTailEnd)
                break;
        }
        return [.. samples];
    }

    /// <summary>
    /// One whole loop of a piece, with the ringing past its end folded onto its start, so the file loops as the game does.
    /// A piece with stages plays each stage's loop once, moving on by its parameter.
    /// </summary>
    public static float[] Music(GameSoundBank bank, string path, float enemies = 0f)
    {
        var score = bank.Scores[path];
        var system = bank.CreateSystem();
        system.SetParameter(MusicSource.CombatParameter, enemies);
        var instance = system.CreateInstance(path);
        instance.Start();
        if (score.Stages.Count == 1)
        {
            var loop = AudioFormat.Frames((float)(score.LeadInSeconds() + score.LoopSeconds()));
            var lead = AudioFormat.Frames((float)score.LeadInSeconds());
            var all = Mix(system, loop + AudioFormat.Frames(MusicTailSeconds));
            var result = all.AsSpan(0, loop * 2).ToArray();
            for (var i = loop * 2; i < all.Length; i++)
                result[lead * 2 + (i - loop * 2) % ((loop - lead) * 2)] += all[i];
            return result;
        }
        var parts = new List<float>();
        for (var stage = 0; stage < score.Stages.Count; stage++)
        {
            if (score.Follow is { } follow)
            {
                system.SetParameter(follow, stage + 1);
                instance.SetParameter(follow, stage + 1);
            }
            parts.AddRange(Mix(system, AudioFormat.Frames((float)(score.LeadInSeconds(stage) + score.LoopSeconds(stage)))));
        }
        return [.. parts];
    }

    private static float[] Mix(AudioSystem system, int frames)
    {
        var samples = new float[frames * AudioFormat.Channels];
        system.Mix(samples);
        return samples;
    }
}
