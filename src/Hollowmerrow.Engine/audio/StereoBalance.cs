namespace Hollowmerrow.Engine.Audio;

/// <summary>Left and right gains for a sound placed beside the listener; a centred sound is unchanged.</summary>
internal readonly record struct StereoBalance(float Left, float Right)
{
    /// <summary>How far a sound at the edge of the range leans; never fully out of one ear.</summary>
    private const float MaxLean = 0.7f;

    public static readonly StereoBalance Centre = new(1f, 1f);

    /// <param name="offset">Sideways distance from the listener, in world units, positive to the right.</param>
    /// <param name="range">Distance at which the lean is greatest.</param>
    public static StereoBalance For(float offset, float range)
    {
        if (range <= 0f || !float.IsFinite(offset))
            return Centre;
        var lean = Math.Clamp(offset / range, -1f, 1f) * MaxLean;
        var quieter = MathF.Cos(MathF.Abs(lean) * MathF.PI / 2f);
        return lean >= 0f ? new StereoBalance(quieter, 1f) : new StereoBalance(1f, quieter);
    }
}
