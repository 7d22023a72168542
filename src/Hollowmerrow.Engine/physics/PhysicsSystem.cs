using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>The 2D physics world: steps it, reports contacts and triggers, and smooths drawing between steps.</summary>
public sealed partial class PhysicsSystem : IEngineSystem
{
    /// <summary>Earth's pull in units per second squared; the game tunes its own.</summary>
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly SolidContactTracker solids = new();
    private readonly TriggerTracker triggers = new();
    private readonly JointBreaks breaks = new();
    private readonly List<(ContactPhase Phase, SolidContactTracker.Pair Pair)> solidEvents = [];
    private readonly List<(ContactPhase Phase, TriggerTracker.Pair Pair)> triggerEvents = [];
    private bool pending;

    public PhysicsSystem() => World = CreateWorld();

    /// <summary>The system the program installed (queries and components use it).</summary>
    public static PhysicsSystem? Current => Runtime.GetSystem<PhysicsSystem>();

    public Vector2 Gravity { get; set; } = DefaultGravity;

    /// <summary>After input and before animation; physics has no per-frame stages of its own but smoothing.</summary>
    public int Order => 100;

    internal World World { get; private set; }

    internal PassList Passes { get; } = new();

    internal QueryEngine Queries { get; private set; } = null!;

    internal JointBreaks Breaks => breaks;

    internal IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The installed system, or a new one added to the runtime.</summary>
    public static PhysicsSystem Install()
    {
        var existing = Runtime.GetSystem<PhysicsSystem>();
        if (existing != null)
            return existing;
        var system = new PhysicsSystem();
        Runtime.AddSystem(system);
        return system;
    }

    internal static PhysicsSystem Require() =>
        Current ?? throw new InvalidOperationException("No physics: the program installs a PhysicsSystem at start-up");

    void IEngineSystem.Simulate() => Step(Time.StepLength);

    void IEngineSystem.AfterSteps()
    {
        var alpha = Time.StepAlpha;
        foreach (var body in bodies)
            body.Smooth(alpha);
    }

    void IEngineSystem.Reset()
    {
        World = CreateWorld();
        bodies.Clear();
        colliders.Clear();
        solids.Clear();
        triggers.Clear();
        breaks.Clear();
        Passes.Clear();
        pending = false;
    }

    internal void Register(Body body)
    {
        if (!bodies.Contains(body))
            bodies.Add(body);
    }

    internal void Unregister(Body body) => bodies.Remove(body);

    internal void Register(Collider collider)
    {
        if (!colliders.Contains(collider))
            colliders.Add(collider);
    }

    internal void Unregister(Collider collider) => colliders.Remove(collider);

    internal void SwitchedOff(Collider collider) => triggers.SwitchedOff(collider);

    /// <summary>Something moved or changed shape since the last step; queries catch up first.</summary>
    internal void MarkPending() => pending = true;

    internal void SyncPending()
    {
        if (pending)
            SyncColliders();
    }

    private void SyncColliders()
    {
        pending = false;
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].Sync();
    }

    private World CreateWorld()
    {
        var world = new World(new nkast.Aether.Physics2D.Common.Vector2(0, 0));
        Queries = new QueryEngine(world);
        var rule = new OneWayRule(Passes);
        world.ContactManager.PreSolve += rule.PreSolve;
        // One thread, so the same inputs give the same game.
        world.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        world.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        world.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        return world;
    }
}
