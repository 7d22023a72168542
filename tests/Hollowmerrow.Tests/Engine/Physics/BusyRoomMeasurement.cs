/*
 * Plays a closed room of rock, six triggers and fifteen crates, and reports the average time and
 * memory a step takes. Play first runs warm-up steps, then the measured ones between two readings
 * of the clock and of the thread's allocation counter. A second loop measures ground probes and
 * rays alone, so their share can be told apart. The figures go to the test output and have no
 * limit set on them.
 */
using System.Diagnostics;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

/// <summary>Measures (does not judge) what a step of a busy room costs in time and allocation.</summary>
public class BusyRoomMeasurement : PhysicsTestBase
{
    /// <summary>
    /// Compiling methods on first use and growing lists happen mainly here, so they weigh less on
    /// the averages.
    /// </summary>
    private const int WarmUpSteps = 300;
    private const int MeasuredSteps = 3000;

    /// <summary>
    /// Listening on the ceiling, triggers and crates makes the cost of delivering events part of
    /// the measurement.
    /// </summary>
    private sealed class Counter : Component, ITriggerEnter, ICollisionEnter
    {
        public int Events;

        public void OnTriggerEnter(Collider other) => Events++;

        public void OnCollisionEnter(Collision collision) => Events++;
    }

    [Fact]
    public void Cost_of_a_busy_room_step()
    {
        // A fixed seed gives each run the same crates and throws, so figures from different runs
        // can be compared.
        Chance.Seed(3);
        Rock(-12, -3, 12, 0);
        Rock(-12, 0, -11, 12);
        Rock(11, 0, 12, 12);
        Rock(-4, 4, 4, 5);
        var counter = Rock(-12, 11, 12, 12).Object.Add(new Counter());
        for (var i = 0; i < 6; i++)
            StaticBox(new Vector2(-9 + i * 3.5f, 1), new Vector2(1.5f, 2), trigger: true).Object.Add(new Counter());
        var bodies = new List<Body>();
        for (var i = 0; i < 15; i++)
        {
            var b = Box(new Vector2(Chance.Game.Range(-9f, 9f), Chance.Game.Range(1f, 10f)), new Vector2(0.7f, 0.7f));
            b.Object.Add(new Counter());
            bodies.Add(b);
        }
        // One list serves every probe, so the test does not add a new list per query to the
        // allocation count.
        var hits = new List<Collider>();
        void Play(int steps)
        {
            for (var s = 0; s < steps; s++)
            {
                // Keep the room busy: now and then a crate is thrown, and every crate probes the ground as enemies do.
                var b = bodies[s % bodies.Count];
                // Since 7 and 15 share no factor, each crate gets its throw within 105 steps.
                if (s % 7 == 0)
                    b.Velocity = new Vector2(Chance.Game.Range(-6f, 6f), Chance.Game.Range(2f, 8f));
                // The probe's circle reaches 0.5 below the crate's centre, 0.15 beyond its
                // underside at 0.35.
                foreach (var body in bodies)
                    Physics.OverlapCircleAll(body.Position - new Vector2(0, 0.4f), 0.1f, hits, GroundMask);
                Frame(Time.StepLength);
            }
        }

        Play(WarmUpSteps);
        // Counts this thread only, so memory taken by other threads does not appear in the
        // figures.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        Play(MeasuredSteps);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var perStepMs = clock.Elapsed.TotalMilliseconds / MeasuredSteps;
        var perStepBytes = (double)allocated / MeasuredSteps;
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"busy room: {perStepMs:F3} ms and {perStepBytes:F0} bytes a step (15 crates, 15 ground probes, 6 triggers, terrain)");
        // Read after the report above has been written, which keeps the memory for its text out of
        // the probe figure.
        var probeBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            Physics.OverlapCircleAll(bodies[i % bodies.Count].Position - new Vector2(0, 0.4f), 0.1f, hits, GroundMask);
            Physics.Raycast(bodies[i % bodies.Count].Position, -Vector2.UnitY, 5, GroundMask, out _);
        }
        var probeBytes = (double)(GC.GetAllocatedBytesForCurrentThread() - probeBefore) / MeasuredSteps;
        TestContext.Current.TestOutputHelper?.WriteLine($"one ground probe and one ray: {probeBytes:F0} bytes");
        Assert.True(counter.Events >= 0);
        Assert.Empty(Errors);
    }
}
