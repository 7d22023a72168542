using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AeTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Trigger overlaps found by testing shapes after each step and comparing with the step before.</summary>
/// <remarks>Covers every kind of pair, kinematic and static included. Fast movers are tested along their path.</remarks>
internal sealed class TriggerTracker
{
    /// <summary>A body that moved further than this in a step is tested at points this far apart along its path.</summary>
    public const float SampleSpacing = 0.2f;

    /// <summary>At most this many points along one step's path.</summary>
    private const int MaxSamples = 32;

    private readonly TrackedPairs<Pair> pairs = new();
    private readonly List<Fixture> candidates = [];
    private BroadPhaseQueryCallback? collect;
    private IBroadPhase<FixtureProxy>? broadPhase;

    public void Update(World world, IReadOnlyList<Collider> colliders, List<(ContactPhase Phase, Pair Pair)> events)
    {
        pairs.BeginStep();
        UseBroadPhaseOf(world);
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsLive)
                continue;
            var path = PathOf(c, out var from);
            if (c.IsTrigger || path.LengthSquared() > SampleSpacing * SampleSpacing)
                Probe(c, from, path);
        }
        pairs.Emit(events);
    }

    public void Clear() => pairs.Clear();

    /// <summary>A collider switched off: a trigger on again before the next step meets what it overlaps anew.</summary>
    public void SwitchedOff(Collider collider) => pairs.Interrupt(collider);

    /// <summary>How far the collider's body went in the last step, and from where.</summary>
    private static Vector2 PathOf(Collider c, out Vector2 from)
    {
        from = default;
        if (c.AttachedBody is not { InWorld: true } body)
            return Vector2.Zero;
        from = body.PreviousStepPosition;
        return body.StepPosition - from;
    }

    /// <summary>Queries go straight to the broad phase: the world's own query wraps the callback anew each time.</summary>
    private void UseBroadPhaseOf(World world)
    {
        var current = (IBroadPhase<FixtureProxy>)world.ContactManager.BroadPhase;
        if (current == broadPhase)
            return;
        broadPhase = current;
        collect = proxyId =>
        {
            var f = current.GetProxy(proxyId).Fixture;
            if (!candidates.Contains(f))
                candidates.Add(f);
            return true;
        };
    }

    private void Probe(Collider c, Vector2 from, Vector2 path)
    {
        var host = c.Host!;
        host.GetTransform(out var xf);
        var samples = Math.Min(MaxSamples, (int)MathF.Ceiling(path.Length() / SampleSpacing));
        foreach (var fixture in c.Fixtures)
        {
            var part = (ColliderPart)fixture.Tag;
            if (part.IsQueryOnly || part.Collapsed)
                continue;
            candidates.Clear();
            var box = SweptBox(fixture, ref xf, path);
            broadPhase!.Query(collect!, ref box);
            foreach (var other in candidates)
                Consider(c, fixture, ref xf, path, samples, other);
        }
    }

    private void Consider(Collider c, Fixture fixture, ref AeTransform xf, Vector2 path, int samples, Fixture otherFixture)
    {
        var otherPart = (ColliderPart)otherFixture.Tag;
        var other = otherPart.Collider;
        if (other == c || otherFixture.Body == fixture.Body || otherPart.IsQueryOnly || otherPart.Collapsed || !other.IsLive)
            return;
        if (!c.IsTrigger && !other.IsTrigger)
            return;
        // Two pieces of scenery never move into each other.
        if (c.AttachedBody == null && other.AttachedBody == null)
            return;
        if (!PhysicsLayers.Collides(c.Layer, other.Layer))
            return;
        var key = PairKey.Of(c, other);
        if (pairs.TryGet(key, out var known) && known.Stamp == pairs.Stamp)
            return;
        otherFixture.Body.GetTransform(out var otherXf);
        if (!OverlapsAlongPath(fixture, ref xf, path, samples, otherFixture, ref otherXf))
            return;
        if (known == null)
        {
            known = new Pair(c, other);
            pairs.Add(key, known);
        }
        known.Stamp = pairs.Stamp;
    }

    private static bool OverlapsAlongPath(Fixture f, ref AeTransform xf, Vector2 path, int samples, Fixture other, ref AeTransform otherXf)
    {
        ref readonly var own = ref ((ColliderPart)f.Tag).ProxyOf(f);
        ref readonly var theirs = ref ((ColliderPart)other.Tag).ProxyOf(other);
        var ownRound = ShapeTests.RoundRadius(f.Shape);
        var theirRound = ShapeTests.RoundRadius(other.Shape);
        if (ShapeTests.Overlap(own, ownRound, ref xf, theirs, theirRound, ref otherXf))
            return true;
        for (var s = 1; s < samples; s++)
        {
            var back = xf;
            back.p -= (path * ((float)s / samples)).ToAether();
            if (ShapeTests.Overlap(own, ownRound, ref back, theirs, theirRound, ref otherXf))
                return true;
        }
        return false;
    }

    private static AABB SweptBox(Fixture f, ref AeTransform xf, Vector2 path)
    {
        f.Shape.ComputeAABB(out AABB now, ref xf, 0);
        if (path == Vector2.Zero)
            return now;
        var start = now;
        start.LowerBound -= path.ToAether();
        start.UpperBound -= path.ToAether();
        now.Combine(ref start);
        return now;
    }

    /// <summary>A trigger and a collider that overlap.</summary>
    internal sealed class Pair(Collider a, Collider b) : ITrackedPair
    {
        public Collider A { get; } = a;

        public Collider B { get; } = b;

        public int Stamp { get; set; }

        public bool IsNew { get; set; } = true;
    }
}
