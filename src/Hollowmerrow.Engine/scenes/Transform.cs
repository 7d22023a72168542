/*
 * Keeps an object's place as local position, rotation and scale, and works out world values on
 * demand by walking up the parent chain; nothing is cached. The setters for world position and
 * rotation convert into the parent's space and store the result through the local setters, which
 * raise Moved. SetParent keeps the Parent link and the parent's child list in step and refuses
 * cycles, which the upward walks rely on to end.
 */
using System.Numerics;

namespace Hollowmerrow.Engine;

/// <summary>Where an object stands: position, rotation in degrees and scale, relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public TransformChildren Children => new(children);

    /// <summary>Added to the drawn position only: the smoothing between physics steps, set by the physics layer.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Raised when something outside the physics layer moves or turns this object.</summary>
    public event Action<Transform>? Moved;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved?.Invoke(this);
        }
    }

    /// <summary>Rotation about the view axis in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved?.Invoke(this);
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>
    /// Reading maps the local position through each ancestor; writing runs the inverse and goes
    /// through LocalPosition, so Moved is raised.
    /// </summary>
    public Vector2 Position
    {
        get => Parent == null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        // A parent mirrored on one axis reverses the sense of its child's turn, hence the sign.
        // With a parent at 30 degrees and scale (-1, 1), a local 10 reads as 30 - 10 = 20; setting
        // 20 gives (20 - 30) * -1 = 10 again.
        get => Parent == null ? localRotation : Parent.Rotation + localRotation * Math.Sign(Parent.LossyScale.X * Parent.LossyScale.Y);
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Math.Sign(Parent.LossyScale.X * Parent.LossyScale.Y);
    }

    /// <summary>The product of the scales up the parent chain (rotation ignored).</summary>
    public Vector2 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    /// <summary>Where the renderer draws this object: its position plus the smoothing of it and its parents.</summary>
    public Vector2 DrawPosition
    {
        get
        {
            var offset = Vector2.Zero;
            for (var t = this; t != null; t = t.Parent)
                offset += t.DrawOffset;
            return Position + offset;
        }
    }

    /// <summary>Sets the position without telling listeners, for the physics layer that caused the move.</summary>
    internal void SetPositionSilently(Vector2 world, float rotation)
    {
        // Writes the fields rather than the properties, because the setters would raise Moved.
        localPosition = Parent == null ? world : Parent.InverseTransformPoint(world);
        localRotation = Parent == null ? rotation : rotation - Parent.Rotation;
    }

    /// <summary>
    /// Scales, turns, then shifts, and hands the result to the parent. With scale 2, rotation 90
    /// and position (5, 0), the local point (1, 0) becomes (2, 0), then (0, 2), then (5, 2).
    /// </summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        var p = local * localScale;
        if (localRotation != 0)
            p = Rotate(p, localRotation);
        p += localPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    /// <summary>
    /// Undoes TransformPoint in reverse order: ancestors first, then shift, turn and scale.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p -= localPosition;
        if (localRotation != 0)
            p = Rotate(p, -localRotation);
        // An axis of zero scale has no inverse, so it yields 0 instead of dividing by zero.
        return new Vector2(localScale.X == 0 ? 0 : p.X / localScale.X, localScale.Y == 0 ? 0 : p.Y / localScale.Y);
    }

    /// <summary>
    /// Subtracting the mapped origin cancels all the shifts, leaving only turn and scale; the
    /// length therefore changes with the scale.
    /// </summary>
    public Vector2 TransformDirection(Vector2 local) => TransformPoint(local) - TransformPoint(Vector2.Zero);

    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
            return;
        // The walk starts at the new parent itself, so making a transform its own parent is
        // refused too, before anything has changed.
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"'{Object.Name}' cannot become a child of its own child '{parent!.Object.Name}'");
        }
        // Both are computed through the current Parent, so they must be read before the link
        // changes.
        var world = Position;
        var rotation = Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
        {
            // Set through the fields so that the move is announced once, below, after the object
            // has handled its new parent.
            localPosition = parent == null ? world : parent.InverseTransformPoint(world);
            localRotation = parent == null ? rotation : rotation - parent.Rotation;
        }
        Object.OnParentChanged();
        Moved?.Invoke(this);
    }

    /// <summary>
    /// Cuts the link without converting to world space or raising Moved, so the child's local
    /// values stay as they were.
    /// </summary>
    internal void DetachChild(Transform child)
    {
        if (children.Remove(child))
            child.Parent = null;
    }

    /// <summary>
    /// Searches direct children only; the first with the name wins.
    /// </summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Object.Name == name)
                return child;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = Parent; p != null; p = p.Parent)
        {
            if (p == other)
                return true;
        }
        return false;
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * (MathF.PI / 180f);
        var (s, c) = MathF.SinCos(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
