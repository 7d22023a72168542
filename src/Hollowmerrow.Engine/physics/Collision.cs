using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>A solid contact as seen from one of its two sides.</summary>
/// <remarks>The same instance is reused while the contact lasts: copy what must outlive the callback.</remarks>
public sealed class Collision
{
    /// <summary>A manifold between two convex pieces holds at most two points; a collider made of pieces may touch with more.</summary>
    private const int MaxPoints = 8;

    private readonly Vector2[] points = new Vector2[MaxPoints];

    internal Collision(Collider own, Collider other)
    {
        Collider = own;
        Other = other;
    }

    /// <summary>This side's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The collider touched.</summary>
    public Collider Other { get; }

    /// <summary>The body of the collider touched; null for plain static scenery.</summary>
    public Body? OtherBody => Other.AttachedBody;

    public SceneObject OtherObject => Other.Object;

    /// <summary>Unit normal of the contact, pointing from the other collider towards this one.</summary>
    public Vector2 Normal { get; internal set; }

    /// <summary>This side's velocity minus the other's, taken before the step resolved the contact.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    public int PointCount { get; private set; }

    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, PointCount);

    public Vector2 GetPoint(int index) => index >= 0 && index < PointCount ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void ClearPoints() => PointCount = 0;

    internal void AddPoint(Vector2 p)
    {
        if (PointCount < MaxPoints)
            points[PointCount++] = p;
    }

    internal void CopyPointsFrom(Collision other)
    {
        PointCount = other.PointCount;
        Array.Copy(other.points, points, PointCount);
    }
}
