using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Content.Sounds;

/// <summary>
/// One play of an effect recipe, synthesised as it is mixed. A held effect loops while its parameter is above 0
/// and lets go once it drops to 0, when its scene is replaced, or after its longest hold.
/// </summary>
internal sealed class EffectSource : ISoundSource
{
    /// <summary>A hold parameter still at 0 this long after the start has not been raised for this play: let go.</summary>
    private const float RaiseGraceSeconds = 0.25f;

    /// <summary>Below this the sound is taken to be offset, not tone, and removed.</summary>
    private const float DcCutoffHz = 20f;

    private static int plays;

    /// <summary>Starts the count that seeds each play's noise again, so a measurement repeats whatever played before it.</summary>
    internal static void RestartPlayCount() => Interlocked.Exchange(ref plays, 0);

    private readonly SynthVoice voice;
    private readonly SoundRecipe recipe;
    private readonly int epoch = SceneEpoch.Current;
    private readonly int lengthFrames;
    private readonly int maxFrames;
    private readonly int graceFrames = AudioFormat.Frames(RaiseGraceSeconds);
    private readonly OnePoleFilter steadyLeft = new(DcCutoffHz, FilterMode.HighPass);
    private readonly OnePoleFilter steadyRight = new(DcCutoffHz, FilterMode.HighPass);
    private int elapsed;
    private bool sawHeld;

    public EffectSource(SoundRecipe recipe)
    {
        this.recipe = recipe;
        voice = new SynthVoice(recipe, (uint)Interlocked.Increment(ref plays));
        var semitones = recipe.Vary > 0f ? Chance.Looks.Range(-recipe.Vary, recipe.Vary) : 0f;
        voice.Start(1f, MathF.Pow(2f, semitones / 12f), 1f);
        lengthFrames = AudioFormat.Frames(recipe.Length);
        maxFrames = AudioFormat.Frames(recipe.MaxHold);
    }

    public int Render(Span<float> stereo, IParameterReader parameters)
    {
        if (!voice.Alive)
            return 0;
        var frames = stereo.Length / AudioFormat.Channels;
        if (!voice.Released && ShouldLetGo(parameters))
            voice.Release();
        stereo.Clear();
        voice.Render(stereo, frames, recipe.Volume);
        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] = steadyLeft.Process(stereo[2 * i]);
            stereo[2 * i + 1] = steadyRight.Process(stereo[2 * i + 1]);
        }
        elapsed += frames;
        return frames;
    }

    private bool ShouldLetGo(IParameterReader parameters)
    {
        if (recipe.Hold is not { } hold)
            return elapsed >= lengthFrames;
        if (elapsed >= maxFrames || SceneEpoch.Current != epoch)
            return true;
        var held = parameters.Get(hold, 1f) > 0f;
        sawHeld |= held;
        return !held && (sawHeld || elapsed >= graceFrames);
    }
}
