namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>Attack, decay, sustain, release: the loudness shape of a note, one value per sample.</summary>
public sealed class Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>Exponential segments end when they are this close to their goal.</summary>
    private const float Settled = 0.0005f;

    /// <summary>ln(1 / Settled): an exponential segment gets there in its given time.</summary>
    private static readonly float SettleRate = MathF.Log(1f / Settled);

    private Stage stage = Stage.Idle;
    private float cachedSeconds = -1f;
    private float cachedFactor;

    private enum Stage { Idle, Attack, Decay, Sustain, Release }

    public float Attack { get; set; } = attack;
    public float Decay { get; set; } = decay;
    public float Sustain { get; set; } = Math.Clamp(sustain, 0f, 1f);
    public float Release { get; set; } = release;

    public float Level { get; private set; }

    /// <summary>True before the first note and once a release has finished.</summary>
    public bool IsIdle => stage == Stage.Idle;

    public bool IsReleasing => stage == Stage.Release;

    /// <summary>Starts (or restarts, from the current level) the attack.</summary>
    public void NoteOn() => stage = Stage.Attack;

    public void NoteOff()
    {
        if (stage != Stage.Idle)
            stage = Stage.Release;
    }

    public float Next()
    {
        switch (stage)
        {
            case Stage.Attack:
                Level += 1f / Frames(Attack);
                if (Level >= 1f)
                {
                    Level = 1f;
                    stage = Stage.Decay;
                }
                break;
            case Stage.Decay:
                Level = Approach(Level, Sustain, Decay);
                if (Level - Sustain <= Settled)
                {
                    Level = Sustain;
                    stage = Sustain > 0f ? Stage.Sustain : Stage.Idle;
                }
                break;
            case Stage.Release:
                Level = Approach(Level, 0f, Release);
                if (Level <= Settled)
                {
                    Level = 0f;
                    stage = Stage.Idle;
                }
                break;
        }
        return Level;
    }

    private static float Frames(float seconds) => MathF.Max(1f, seconds * AudioFormat.SampleRate);

    private float Approach(float level, float goal, float seconds)
    {
        if (seconds != cachedSeconds)
        {
            cachedSeconds = seconds;
            cachedFactor = MathF.Exp(-SettleRate / Frames(seconds));
        }
        return goal + (level - goal) * cachedFactor;
    }
}
