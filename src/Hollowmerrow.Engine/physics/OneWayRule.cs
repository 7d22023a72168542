using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Decides, anew at every step, whether a contact with a one-way or opened collider holds.</summary>
internal sealed class OneWayRule(PassList passes)
{
    /// <summary>The platform's normal must point this much upwards for the contact to hold.</summary>
    public const float MinimumNormalY = 0.7f;

    /// <summary>Feet this far below the top still count as on top (resting bodies sink a little).</summary>
    public const float FeetTolerance = 0.03f;

    /// <summary>A body rising faster than this relative to the platform passes up through it.</summary>
    public const float MaxRisingSpeed = 0.1f;

    public void PreSolve(Contact contact, ref Manifold oldManifold)
    {
        var a = contact.FixtureA;
        var b = contact.FixtureB;
        if (!Holds(contact, a, b, platformIsA: true) || !Holds(contact, b, a, platformIsA: false))
            contact.Enabled = false;
    }

    private bool Holds(Contact contact, Fixture platform, Fixture other, bool platformIsA)
    {
        var part = (ColliderPart)platform.Tag;
        var collider = part.Collider;
        var now = Time.Now;
        if (collider.IsIgnoring)
            return false;
        if (passes.Count > 0 && passes.Lets(collider, other.Body.Tag as Body ?? ((ColliderPart)other.Tag).Collider.AttachedBody, now))
            return false;
        // The library asks about contacts that do not touch yet too; those are left to the sweep that finds them.
        if (!part.IsOneWay || contact.Manifold.PointCount == 0)
            return true;
        contact.GetWorldManifold(out var normal, out _);
        var up = platformIsA ? normal.Y : -normal.Y;
        if (up <= MinimumNormalY)
            return false;
        var top = Top(platform);
        var feet = Bottom(other);
        if (feet < top - FeetTolerance)
            return false;
        var rising = other.Body.LinearVelocity.Y - platform.Body.LinearVelocity.Y;
        return rising <= MaxRisingSpeed;
    }

    private static float Top(Fixture f)
    {
        f.Body.GetTransform(out var xf);
        f.Shape.ComputeAABB(out AABB box, ref xf, 0);
        return box.UpperBound.Y;
    }

    private static float Bottom(Fixture f)
    {
        f.Body.GetTransform(out var xf);
        f.Shape.ComputeAABB(out AABB box, ref xf, 0);
        return box.LowerBound.Y;
    }
}
