/*
 * Checks that a button press or release queued as a device event is seen exactly once by frame
 * code, by step code and by a routine that waits for steps, whether frames are shorter or longer
 * than steps. JumpCounter and StepProbe poll the player's buttons from inside the engine's own
 * callbacks and keep what they saw. The tests queue key events first, then advance time with Frame
 * or Run, because a frame can take only what was queued before it. They end by comparing the
 * counts with the number of presses made.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Engine;

public class PressLatchTests : InputTestBase
{
    private sealed class JumpCounter : Component, IUpdate, IFixedStep
    {
        public int FrameDowns, FrameUps, StepDowns, StepUps, RoutineDowns;

        private static InputPlayer Player => Runtime.GetSystem<InputSystem>()!.Player;

        protected override void OnStart() => StartRoutine(AfterEachStep());

        /// <summary>
        /// A third kind of reader: it resumes from a wait on the step instead of being called as a
        /// step, yet must count the same presses as FixedStep.
        /// </summary>
        private System.Collections.IEnumerator AfterEachStep()
        {
            while (true)
            {
                yield return Wait.Step;
                RoutineDowns += Player.GetButtonDown("Jump") ? 1 : 0;
            }
        }

        public void Update()
        {
            FrameDowns += Player.GetButtonDown("Jump") ? 1 : 0;
            FrameUps += Player.GetButtonUp("Jump") ? 1 : 0;
        }

        public void FixedStep()
        {
            StepDowns += Player.GetButtonDown("Jump") ? 1 : 0;
            StepUps += Player.GetButtonUp("Jump") ? 1 : 0;
        }
    }

    /// <summary>
    /// With 50 steps a second, 30 frames a second gives one or two steps a frame, while 240 leaves
    /// most frames without a step. Quarter speed makes steps rarer still.
    /// </summary>
    [Theory]
    [InlineData(30, 1f)]
    [InlineData(60, 1f)]
    [InlineData(144, 1f)]
    [InlineData(240, 1f)]
    [InlineData(60, 0.25f)]
    public void FrameAndStepCodeEachSeeEveryPressOnce(int framesPerSecond, float timeScale)
    {
        var counter = new SceneObject("counter").Add(new JumpCounter());
        Frame();
        Time.Scale = timeScale;
        var dt = 1f / framesPerSecond;
        // Seeding with the frame rate makes a failing case repeatable. Both cases at 60 play the
        // same timeline and differ only in time scale.
        var random = new Random(framesPerSecond);

        // A player mashing and holding at human speed: presses 50-250 ms apart, held from 1 ms (well inside a frame) to 150 ms.
        var timeline = new List<(double At, bool Down)>();
        for (var t = 0.1; t < 4; t += 0.05 + random.NextDouble() * 0.2)
        {
            var held = random.Next(3) == 0 ? 0.001 : 0.001 + random.NextDouble() * 0.15;
            timeline.Add((t, true));
            // Holds are cut to 45 ms, below the smallest gap of 50 ms, so a release comes before
            // the next press and the list stays sorted as down, up, down, up.
            timeline.Add((t + Math.Min(held, 0.045), false));
        }
        var presses = timeline.Count / 2;
        var shorterThanAFrame = timeline.Chunk(2).Count(p => p[1].At - p[0].At < dt);

        var now = 0.0;
        var next = 0;
        while (next < timeline.Count)
        {
            now += dt;
            // Queues whatever falls due by the end of this frame, so a 1 ms tap usually puts both
            // its events into one frame.
            for (; next < timeline.Count && timeline[next].At <= now; next++)
                DeviceEvents.Add(timeline[next].Down ? DeviceEvent.KeyDown(Key.Space) : DeviceEvent.KeyUp(Key.Space));
            Frame(dt);
        }
        // Half a second without input lets steps that lag behind the frames collect the last press
        // and release.
        Run(0.5f, dt);

        // Guards the test itself: without enough taps shorter than a frame, equal counts would
        // prove little.
        Assert.True(shorterThanAFrame > 5, $"only {shorterThanAFrame} taps were shorter than a frame");
        Assert.Equal((presses, presses), (counter.FrameDowns, counter.FrameUps));
        Assert.Equal((presses, presses, presses), (counter.StepDowns, counter.StepUps, counter.RoutineDowns));
    }

    [Fact]
    public void ATapInsideAFrameWithSeveralStepsReachesOnlyTheFirstStep()
    {
        var seen = new List<(long Step, bool Down, bool Up, bool Held)>();
        var obj = new SceneObject("probe").Add(new StepProbe(seen));
        Run(0.1f);
        var before = Time.StepCount;
        Down(Key.Space);
        Up(Key.Space);
        // Three steps run in this one frame. The first sees both edges but no hold, since the key
        // is already up again, and the other two see nothing.
        Frame(3 * Time.StepLength);
        Assert.Equal([(true, true, false), (false, false, false), (false, false, false)], seen.Where(s => s.Step > before).Select(s => (s.Down, s.Up, s.Held)));
        Assert.True(Player.GetButtonDown("Jump") && Player.GetButtonUp("Jump") && !Player.GetButton("Jump"));
        Frame();
        Assert.False(Player.GetButtonDown("Jump") || Player.GetButtonUp("Jump"));
        Assert.NotNull(obj);
    }

    [Fact]
    public void PressesWhileTheGameIsFrozenReachTheStepsAsOne()
    {
        var counter = new SceneObject("counter").Add(new JumpCounter());
        Frame();
        // At scale 0 frames go on but no step runs, so three presses pile up for the step code,
        // which later sees them as one.
        Time.Scale = 0;
        for (var i = 0; i < 3; i++)
        {
            Down(Key.Space);
            Frame();
            Up(Key.Space);
            Frame();
        }
        Time.Scale = 1;
        Run(0.5f);
        Assert.Equal((3, 1, 1), (counter.FrameDowns, counter.StepDowns, counter.StepUps));
    }

    [Fact]
    public void TwoTapsInOneFrameAreSeenOverTwoFrames()
    {
        var downs = 0;
        for (var i = 0; i < 2; i++)
        {
            Down(Key.J);
            Up(Key.J);
        }
        // Both taps are queued before the first frame. Frames beyond the second show that neither
        // tap is counted again.
        for (var i = 0; i < 4; i++)
        {
            Frame();
            downs += Player.GetButtonDown("Attack") ? 1 : 0;
        }
        Assert.Equal(2, downs);
    }

    private sealed class StepProbe(List<(long, bool, bool, bool)> seen) : Component, IFixedStep
    {
        public void FixedStep()
        {
            var p = Runtime.GetSystem<InputSystem>()!.Player;
            seen.Add((Time.StepCount, p.GetButtonDown("Jump"), p.GetButtonUp("Jump"), p.GetButton("Jump")));
        }
    }
}
