using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>How a body enters the world, follows teleports, holds its frozen axes and leaves.</summary>
public sealed partial class Body
{
    private AeBody? axisAnchor;
    private PrismaticJoint? axisJoint;

    protected override void OnCreate() => Transform.Moved += OnTeleported;

    protected override void OnEnable()
    {
        var system = PhysicsSystem.Require();
        system.Register(this);
        EnsureWorldBody(system);
        Native!.Enabled = true;
        ResetSmoothing();
        AdoptColliders();
    }

    protected override void OnDisable()
    {
        if (Native != null)
            Native.Enabled = false;
        CarriedBy = null;
        Transform.DrawOffset = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        Transform.Moved -= OnTeleported;
        var native = Native;
        Native = null;
        RemoveAxisJoint();
        if (native?.World is { IsLocked: false } world)
            world.Remove(native);
        PhysicsSystem.Current?.Unregister(this);
        Transform.DrawOffset = Vector2.Zero;
        // Colliders left behind by a removed body become scenery.
        if (!Object.IsDestroyed)
        {
            var found = new List<Collider>();
            Object.GetAllInChildren(found, includeInactive: true);
            foreach (var c in found)
                c.Reattach();
        }
    }

    /// <summary>The library body, made on first need (a collider may ask before the body is enabled).</summary>
    internal AeBody EnsureWorldBody(PhysicsSystem system)
    {
        if (Native != null && Native.World == system.World)
            return Native;
        // Made enabled: a body added disabled misbehaves once switched on.
        var native = system.World.CreateBody(Transform.Position.ToAether(), Transform.Rotation * Conversions.DegreesToRadians, ToLibrary(kind));
        native.Tag = this;
        native.IgnoreGravity = true;
        native.LinearVelocity = velocity.ToAether();
        native.AngularVelocity = angularVelocity * Conversions.DegreesToRadians;
        native.LinearDamping = linearDamping;
        native.AngularDamping = angularDamping;
        native.SleepingAllowed = sleepingAllowed;
        native.IsBullet = continuous;
        Native = native;
        ApplyConstraints();
        // Asked for by a collider while this body is switched off: it waits outside the simulation.
        if (!IsActiveAndEnabled)
            native.Enabled = false;
        return native;
    }

    /// <summary>Takes over the colliders below that sit on scenery or on no body yet.</summary>
    private void AdoptColliders()
    {
        var found = new List<Collider>();
        Object.GetAllInChildren(found);
        foreach (var c in found)
        {
            if (c.IsActiveAndEnabled && c.AttachedBody != this && c.Object.GetInParent<Body>() == this)
                c.Reattach();
        }
    }

    /// <summary>The colliders' shapes changed: the mass follows them unless it was set by hand.</summary>
    internal void MassChanged()
    {
        if (Native == null)
            return;
        Native.ResetMassData();
        RestoreMass();
    }

    private void RestoreMass()
    {
        if (Native != null && !float.IsNaN(massOverride) && Native.BodyType == BodyType.Dynamic)
            Native.Mass = massOverride;
    }

    private void OnTeleported(Transform _)
    {
        if (Native == null)
            return;
        Native.SetTransform(Transform.Position.ToAether(), Transform.Rotation * Conversions.DegreesToRadians);
        Native.Awake = true;
        moveTarget = null;
        axisAnchor?.SetTransform(Native.Position, 0);
        ResetSmoothing();
    }

    /// <summary>Frozen rotation is the library's own; a frozen position axis is a slide joint to a fixed anchor.</summary>
    private void ApplyConstraints()
    {
        if (Native == null)
            return;
        Native.FixedRotation = (constraints & FreezeAxes.Rotation) != 0;
        RemoveAxisJoint();
        var frozen = constraints & FreezeAxes.Position;
        if (frozen == FreezeAxes.None || Native.BodyType != BodyType.Dynamic)
            return;
        var world = Native.World;
        axisAnchor = world.CreateBody(Native.Position, 0, BodyType.Static);
        var axis = frozen == FreezeAxes.PositionX ? new nkast.Aether.Physics2D.Common.Vector2(0, 1) : new nkast.Aether.Physics2D.Common.Vector2(1, 0);
        axisJoint = new PrismaticJoint(axisAnchor, Native, Native.Position, axis, useWorldCoordinates: true);
        if (frozen == FreezeAxes.Position)
        {
            axisJoint.LimitEnabled = true;
            axisJoint.SetLimits(0, 0);
        }
        world.Add(axisJoint);
    }

    private void RemoveAxisJoint()
    {
        if (axisAnchor?.World is { IsLocked: false } world)
            world.Remove(axisAnchor); // takes its joint with it
        axisAnchor = null;
        axisJoint = null;
    }
}
