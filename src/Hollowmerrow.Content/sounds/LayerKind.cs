namespace Hollowmerrow.Content.Sounds;

/// <summary>What a layer of a sound is made from.</summary>
public enum LayerKind
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise: hiss, crunch, air.</summary>
    Noise,

    /// <summary>Pink noise: softer, rumbling noise.</summary>
    Pink,

    /// <summary>A sine whose phase another sine shakes: bells, chimes, metal.</summary>
    Fm,

    /// <summary>A burst of noise ringing in a short loop that loses its brightness: a plucked string.</summary>
    Pluck,
}
