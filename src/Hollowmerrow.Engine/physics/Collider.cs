using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>A shape that takes part in contacts and queries, on the body of its object or a parent, or as static scenery.</summary>
/// <remarks>
/// Changing a property reshapes the collider in place. A collider without a body on itself or a parent is static.
/// Its layer is its object's <see cref="SceneObject.Layer"/>.
/// </remarks>
public abstract partial class Collider : Component
{
    /// <summary>Default mass per square unit.</summary>
    public const float DefaultDensity = 1f;

    /// <summary>Density never goes below this: a massless polygon lets fast bodies through.</summary>
    public const float MinimumDensity = 0.0001f;

    private static int nextId;

    private bool isTrigger;
    private float friction = 0.4f;
    private float bounciness;
    private float density = DefaultDensity;
    private Vector2 offset;
    private double ignoredUntil = double.NegativeInfinity;

    internal int Id { get; } = Interlocked.Increment(ref nextId);

    /// <summary>Overlaps are reported as trigger events and nothing pushes against it.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => Set(ref isTrigger, value, PropertyChange.Material);
    }

    public float Friction
    {
        get => friction;
        set => Set(ref friction, Math.Max(0f, value), PropertyChange.Material);
    }

    /// <summary>Restitution, 0 (no bounce) to 1.</summary>
    public float Bounciness
    {
        get => bounciness;
        set => Set(ref bounciness, Math.Clamp(value, 0f, 1f), PropertyChange.Material);
    }

    public float Density
    {
        get => density;
        set => Set(ref density, Math.Max(MinimumDensity, value), PropertyChange.Shape);
    }

    /// <summary>Shift of the shape from its object's origin, in the object's own units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Set(ref offset, value, PropertyChange.Shape);
    }

    /// <summary>A one-way platform: solid only for bodies that come down onto its top.</summary>
    public bool OneWay { get; set; }

    /// <summary>The body this collider moves with, or null for static scenery.</summary>
    public Body? AttachedBody { get; private set; }

    public int Layer => Object.Layer;

    /// <summary>Lets every body through for <paramref name="seconds"/> of game time.</summary>
    public void IgnoreFor(float seconds)
    {
        ignoredUntil = Math.Max(ignoredUntil, Time.Now + seconds);
        WakeTouching();
    }

    /// <summary>Lets one body through for <paramref name="seconds"/> of game time (dropping through a platform).</summary>
    public void LetThrough(Body body, float seconds)
    {
        PhysicsSystem.Require().Passes.Add(this, body, Time.Now + seconds);
        body.IsAwake = true;
    }

    /// <summary>Whether bodies pass through right now because of <see cref="IgnoreFor"/>.</summary>
    public bool IsIgnoring => Time.Now < ignoredUntil;

    /// <summary>The world box around the collider as it stands now.</summary>
    public Bounds GetBounds()
    {
        PhysicsSystem.Current?.SyncPending();
        return CurrentBounds();
    }

    /// <summary>Fills <paramref name="into"/> with the pieces of this collider in the frame of its body.</summary>
    internal abstract void BuildPieces(List<ShapePiece> into);

    /// <summary>A point of the collider's object, given in its own units, in the frame of the body that carries it.</summary>
    protected Vector2 ToBodyFrame(Vector2 local) => Conversions.ToFrame(Transform.TransformPoint(local), frameOrigin, frameRotation);

    /// <summary>How much the object's scale stretches lengths, for round shapes.</summary>
    protected float UniformScale
    {
        get
        {
            var s = Transform.LossyScale;
            return MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    /// <summary>Reshapes the collider after a change to a property of a derived kind.</summary>
    protected void ShapeChanged() => MarkDirty(PropertyChange.Shape);

    protected void Set<T>(ref T field, T value, PropertyChange change)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkDirty(change);
    }

    /// <summary>What a property change asks of the fixtures.</summary>
    protected enum PropertyChange
    {
        Material,
        Shape,
    }
}
