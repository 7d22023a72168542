namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>How one part moves in a pose: an offset in pixels and a clockwise turn about its pivot.</summary>
public readonly record struct PartPose(float Dx, float Dy, float Degrees, bool Hidden = false)
{
    public static readonly PartPose Rest = new(0, 0, 0);
}
