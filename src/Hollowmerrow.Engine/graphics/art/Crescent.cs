namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>The shape of a swing's crescent: a blade of light sweeping round a centre, thin at its tail, fat near its head.</summary>
/// <param name="Radius">Outer radius in pixels.</param>
/// <param name="Thickness">Widest part of the blade, in pixels.</param>
/// <param name="StartDegrees">Where the sweep starts, clockwise from facing right (negative is above).</param>
/// <param name="SweepDegrees">How far it sweeps, clockwise.</param>
/// <param name="Squash">Vertical squash: above 1 the arc is wider than it is tall.</param>
public sealed record Crescent(float Radius = 33, float Thickness = 12, float StartDegrees = -115, float SweepDegrees = 150, float Squash = 1.22f)
{
    /// <summary>Fraction of the sweep where the blade is thickest.</summary>
    public const float Peak = 0.76f;

    /// <summary>Fraction of the sweep left bare before the blade begins.</summary>
    public const float Tail = 0.14f;

    /// <summary>How sharply the blade swells from tail to peak.</summary>
    public const float Swell = 1.6f;
}
