namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A 2D affine map: x' = A x + B y + C, y' = D x + E y + F.</summary>
internal readonly record struct Affine(float A, float B, float C, float D, float E, float F)
{
    public static readonly Affine Identity = new(1, 0, 0, 0, 1, 0);

    /// <summary>Turns by <paramref name="degrees"/> (clockwise on screen, as y points down) about a pivot, then shifts.</summary>
    public static Affine Pose(float pivotX, float pivotY, PartPose pose)
    {
        var angle = pose.Degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(angle);
        return new Affine(
            c, -s, pivotX + pose.Dx - c * pivotX + s * pivotY,
            s, c, pivotY + pose.Dy - s * pivotX - c * pivotY);
    }

    /// <summary>This map applied after <paramref name="inner"/>.</summary>
    public Affine Then(Affine inner) => new(
        A * inner.A + B * inner.D, A * inner.B + B * inner.E, A * inner.C + B * inner.F + C,
        D * inner.A + E * inner.D, D * inner.B + E * inner.E, D * inner.C + E * inner.F + F);

    public Affine Inverse()
    {
        var det = A * E - B * D;
        var ia = E / det;
        var ib = -B / det;
        var id = -D / det;
        var ie = A / det;
        return new Affine(ia, ib, -(ia * C + ib * F), id, ie, -(id * C + ie * F));
    }

    public (float X, float Y) Apply(float x, float y) => (A * x + B * y + C, D * x + E * y + F);

    /// <summary>Turns a direction without moving it.</summary>
    public (float X, float Y) Turn(float x, float y) => (A * x + B * y, D * x + E * y);
}
