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

    protected override void OnDisable() => ApplyFilter();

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

    private void SetFrame()
    {
        var frame = AttachedBody?.Transform ?? Transform;
        frameOrigin = frame.Position;
        frameRotation = frame.Rotation;
        builtScale = Transform.LossyScale;
        poseStamp = PoseStamp();
    }

    private void BuildFixtures()
    {
        SetFrame();
        pieces.Clear();
        BuildPieces(pieces);
        foreach (var piece in pieces)
            Fixtures.Add(CreateFixture(piece));
    }

    private void Reshape()
    {
        var host = Host!;
        SetFrame();
        pieces.Clear();
        BuildPieces(pieces);
        if (!FixturesMatch())
        {
            foreach (var f in Fixtures)
                host.Remove(f);
            Fixtures.Clear();
            foreach (var piece in pieces)
                Fixtures.Add(CreateFixture(piece));
            ApplyFilter();
        }
        else
        {
            for (var i = 0; i < pieces.Count; i++)
                PieceShapes.Update(Fixtures[i], pieces[i], density);
        }
        AttachedBody?.MassChanged();
        // Puts the fixtures' boxes in the broad phase where the new shapes are.
        host.SetTransform(host.Position, host.Rotation);
        if (host.BodyType != BodyType.Static)
            host.Awake = true;
        WakeTouching();
    }

    private bool FixturesMatch()
    {
        if (pieces.Count != Fixtures.Count)
            return false;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (!PieceShapes.SameKind(Fixtures[i], pieces[i]))
                return false;
        }
        return true;
    }

    private Fixture CreateFixture(ShapePiece piece)
    {
        var fixture = Host!.CreateFixture(PieceShapes.Create(piece, density, out var collapsed));
        fixture.Tag = new ColliderPart(this, piece.Role) { Collapsed = collapsed };
        ApplyMaterial(fixture);
        return fixture;
    }

    private void ApplyMaterial(Fixture f)
    {
        f.Friction = friction;
        f.Restitution = bounciness;
        f.IsSensor = isTrigger || ((ColliderPart)f.Tag).IsQueryOnly;
    }

    private void ApplyFilter()
    {
        filterLayer = Object.Layer;
        filterVersion = PhysicsLayers.Version;
        var wasActive = filterActive;
        filterActive = IsActiveAndEnabled && Host != null;
        // Bodies asleep on a collider that leaves would hang in the air.
        if (wasActive && !filterActive)
            WakeTouching();
        else if (!wasActive && filterActive)
            WakeAround();
        var category = (Category)(1 << (filterLayer & 31));
        var mask = (Category)PhysicsLayers.CollisionMask(filterLayer);
        foreach (var f in Fixtures)
        {
            var part = (ColliderPart)f.Tag;
            var solid = filterActive && !part.IsQueryOnly && !part.Collapsed;
            f.CollisionCategories = solid ? category : Category.None;
            f.CollidesWith = solid ? mask : Category.None;
            ApplyMaterial(f);
        }
    }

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
