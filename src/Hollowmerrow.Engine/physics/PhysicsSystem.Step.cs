namespace Hollowmerrow.Engine.Physics;

/// <summary>One physics step: catch up with gameplay, step the world, write back, then report contacts.</summary>
public sealed partial class PhysicsSystem
{
    /// <summary>Runs one step of <paramref name="dt"/> seconds (the runtime calls it; tests may too).</summary>
    public void Step(float dt)
    {
        SyncColliders();
        Passes.Prune(Time.Now);
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].InWorld)
                bodies[i].BeforeWorldStep(Gravity, dt);
        }
        World.Step(dt);
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].InWorld)
                bodies[i].AfterWorldStep();
        }
        breaks.RemoveBroken();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].InWorld)
                bodies[i].FindCarrier();
        }
        solids.Update(bodies, solidEvents);
        triggers.Update(World, colliders, triggerEvents);
        Dispatch();
    }

    private void Dispatch()
    {
        foreach (var (phase, pair) in solidEvents)
        {
            ContactDispatch.Collision(phase, pair.A, pair.ForA);
            ContactDispatch.Collision(phase, pair.B, pair.ForB);
        }
        solidEvents.Clear();
        foreach (var (phase, pair) in triggerEvents)
        {
            ContactDispatch.Trigger(phase, pair.A, pair.B);
            ContactDispatch.Trigger(phase, pair.B, pair.A);
        }
        triggerEvents.Clear();
    }
}
