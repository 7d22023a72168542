using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>How a collider's pieces become fixtures on a body, follow its object and leave the world.</summary>
public abstract partial class Collider
{
    private readonly List<ShapePiece> pieces = [];
    private Vector2 frameOrigin;
    private float frameRotation;
    private int poseStamp;
    private Vector2 builtScale;
    private bool shapeDirty;
    private bool moved;
    private bool materialDirty;
    private int filterLayer = -1;
    private int filterVersion = -1;
    private bool filterActive;

    internal List<Fixture> Fixtures { get; } = [];

    /// <summary>The library body the fixtures sit on: the attached body's, or a static one of our own.</summary>
    internal AeBody? Host { get; private set; }

    internal bool OwnsHost { get; private set; }

    /// <summary>In the world and switched on: contacts and queries see it.</summary>
    internal bool IsLive => filterActive && Host != null && Host.Enabled;

    protected override void OnCreate() => Transform.Moved += OnTransformMoved;

    protected override void OnEnable()
    {
        var system = PhysicsSystem.Require();
        system.Register(this);
        if (Host == null || Host.World != system.World)
            Attach(system);
        else
            ApplyFilter();
    }

    protected override void OnDisable()
    {
        ApplyFilter();
        PhysicsSystem.Current?.SwitchedOff(this);
    }

    protected override void OnDestroy()
    {
        Transform.Moved -= OnTransformMoved;
        Detach();
        PhysicsSystem.Current?.Unregister(this);
    }

    /// <summary>Moves the fixtures onto the body now found above the collider (or onto a static body of its own).</summary>
    internal void Reattach()
    {
        var system = PhysicsSystem.Current;
        if (system == null || IsDestroyed || !Object.ActiveInHierarchy)
            return;
        Detach();
        Attach(system);
    }

    private void Attach(PhysicsSystem system)
    {
        var body = FindBody();
        AttachedBody = body;
        if (body != null)
        {
            Host = body.EnsureWorldBody(system);
            OwnsHost = false;
        }
        else
        {
            Host = system.World.CreateBody(Transform.Position.ToAether(), Transform.Rotation * Conversions.DegreesToRadians, BodyType.Static);
            OwnsHost = true;
        }
        BuildFixtures();
        AttachedBody?.MassChanged();
        ApplyFilter();
    }

    private Body? FindBody()
    {
        var body = Object.GetInParent<Body>();
        return body != null && !body.IsDestroyed && body.Object.ActiveInHierarchy ? body : null;
    }

    internal void Detach()
    {
        var host = Host;
        if (host == null)
            return;
        Host = null;
        filterActive = false;
        if (host.World != null && !host.World.IsLocked)
        {
            if (OwnsHost)
                host.World.Remove(host);
            else
            {
                foreach (var f in Fixtures)
                    host.Remove(f);
            }
        }
        Fixtures.Clear();
        var body = AttachedBody;
        AttachedBody = null;
        if (body != null && !body.IsDestroyed)
            body.MassChanged();
    }

    private void OnTransformMoved(Transform _)
    {
        // A body's own move is a teleport of the body; its colliders ride along unchanged.
        if (AttachedBody?.Transform == Transform)
            return;
        moved = true;
        PhysicsSystem.Current?.MarkPending();
    }

    private void MarkDirty(PropertyChange change)
    {
        if (change == PropertyChange.Shape)
            shapeDirty = true;
        else
            materialDirty = true;
        PhysicsSystem.Current?.MarkPending();
    }

    /// <summary>Catches up with moves, reshapes, layer and material changes since the last look.</summary>
    internal void Sync()
    {
        if (Host == null)
            return;
        var stamp = PoseStamp();
        if (stamp != poseStamp || moved || shapeDirty)
        {
            moved = false;
            poseStamp = stamp;
            if (OwnsHost)
                Host.SetTransform(Transform.Position.ToAether(), Transform.Rotation * Conversions.DegreesToRadians);
            // Scenery of its own only needs its body moved, unless its size changed.
            if (!OwnsHost || shapeDirty || Transform.LossyScale != builtScale)
            {
                shapeDirty = false;
                Reshape();
            }
        }
        if (materialDirty)
        {
            materialDirty = false;
            foreach (var f in Fixtures)
                ApplyMaterial(f);
        }
        if (filterLayer != Object.Layer || filterVersion != PhysicsLayers.Version || filterActive != IsActiveAndEnabled)
            ApplyFilter();
    }

    /// <summary>A fingerprint of everything between this collider and its body that places the shape.</summary>
    private int PoseStamp()
    {
        var hash = new HashCode();
        var stop = AttachedBody?.Transform;
        for (var t = Transform; t != null && t != stop; t = t.Parent)
        {
            hash.Add(t.LocalPosition);
            hash.Add(t.LocalRotation);
            hash.Add(t.LocalScale);
        }
        if (stop != null)
            hash.Add(stop.LossyScale);
        return hash.ToHashCode();
    }
}
