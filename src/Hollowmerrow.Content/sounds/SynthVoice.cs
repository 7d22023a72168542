namespace Hollowmerrow.Content.Sounds;

/// <summary>One playing copy of a <see cref="SoundRecipe"/>: all its layers, started and let go together.</summary>
internal sealed class SynthVoice
{
    private readonly LayerVoice[] layers;

    public SynthVoice(SoundRecipe recipe, uint seed)
    {
        Recipe = recipe;
        layers = new LayerVoice[recipe.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
            layers[i] = new LayerVoice(recipe.Layers[i], seed * 31u + (uint)i + 1u);
    }

    public SoundRecipe Recipe { get; }

    /// <summary>True while any layer still sounds or waits to begin.</summary>
    public bool Alive { get; private set; }

    public bool Released { get; private set; }

    /// <summary>Frames since the start, so that the oldest voice can be taken for a new note.</summary>
    public long Age { get; private set; }

    /// <param name="noteHz">The note's pitch, for layers written as multiples of it.</param>
    /// <param name="pitchFactor">The pitch factor for fixed-pitch layers (1 plays them as written).</param>
    public void Start(float noteHz, float pitchFactor, float velocity)
    {
        foreach (var layer in layers)
            layer.Start(noteHz, pitchFactor, velocity);
        Alive = true;
        Released = false;
        Age = 0;
    }

    public void Release()
    {
        if (Released)
            return;
        Released = true;
        foreach (var layer in layers)
            layer.Release();
    }

    /// <summary>Adds the next frames into <paramref name="stereo"/>, times <paramref name="level"/>.</summary>
    public void Render(Span<float> stereo, int frames, float level)
    {
        if (!Alive)
            return;
        var alive = false;
        foreach (var layer in layers)
        {
            layer.Render(stereo, frames, level);
            alive |= layer.Alive;
        }
        Alive = alive;
        Age += frames;
    }
}
