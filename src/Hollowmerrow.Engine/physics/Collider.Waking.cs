using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Where a collider stands, and waking the bodies that a change of it concerns.</summary>
public abstract partial class Collider
{
    /// <summary>Wakes every body in contact with this collider, so that it notices a change.</summary>
    internal void WakeTouching()
    {
        if (Host == null)
            return;
        for (var edge = Host.ContactList; edge != null; edge = edge.Next)
        {
            var c = edge.Contact;
            if (((ColliderPart)c.FixtureA.Tag).Collider != this && ((ColliderPart)c.FixtureB.Tag).Collider != this)
                continue;
            edge.Other.Awake = true;
            if (Host.BodyType != BodyType.Static)
                Host.Awake = true;
        }
    }

    /// <summary>Wakes the bodies near a collider that just appeared, so that they meet it.</summary>
    private void WakeAround()
    {
        var bounds = CurrentBounds();
        var box = new AABB(bounds.Min.ToAether(), bounds.Max.ToAether());
        Host!.World.QueryAABB(f =>
        {
            if (f.Body.BodyType != BodyType.Static)
                f.Body.Awake = true;
            return true;
        }, ref box);
    }

    /// <summary>The world box around every piece as the fixtures stand now (the library's own boxes lag behind moves).</summary>
    internal Bounds CurrentBounds()
    {
        if (Host == null || Fixtures.Count == 0)
            return new Bounds(Transform.Position, Transform.Position);
        Host.GetTransform(out var xf);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var f in Fixtures)
        {
            if (((ColliderPart)f.Tag).Collapsed)
                continue;
            for (var c = 0; c < f.Shape.ChildCount; c++)
            {
                f.Shape.ComputeAABB(out AABB box, ref xf, c);
                min = Vector2.Min(min, box.LowerBound.ToNumerics());
                max = Vector2.Max(max, box.UpperBound.ToNumerics());
            }
        }
        return min.X > max.X ? new Bounds(Transform.Position, Transform.Position) : new Bounds(min, max);
    }
}
