/*
 * Checks the order in which components are created, enabled, started, stepped, updated and
 * destroyed, and how switching, stopped time and scene loads affect that. Probe writes each
 * callback into Calls, and the tests drive frames by hand and compare the list. Some callbacks
 * come at once from SetActive or Destroy, others only during a frame, so where a Frame or Run call
 * stands matters as much as the expected order.
 */
using System.Runtime.CompilerServices;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Tests.Engine;

public class LifecycleTests : EngineTestBase
{
    private sealed class Probe : Component, IUpdate, IFixedStep
    {
        public List<string> Calls = [];
        public int Value;
        /// <summary>
        /// Stays at -1 until OnCreate copies Value, which shows what the field held at that moment.
        /// </summary>
        public int ValueAtCreate = -1;

        protected override void OnCreate()
        {
            ValueAtCreate = Value;
            Calls.Add("create");
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        public void Update() => Calls.Add("update");

        public void FixedStep() => Calls.Add("step");
    }

    private sealed class Thrower : Component, IUpdate
    {
        public void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void TemplateSetsEveryFieldBeforeCreation()
    {
        var probe = Runtime.Build(() =>
        {
            var obj = new SceneObject("probe");
            var p = obj.Add(new Probe());
            p.Value = 7;
            // Adding a component inside Build must not create it yet; that waits until the whole
            // template has run, so Value is 7 by then.
            Assert.Empty(p.Calls);
            return p;
        });
        Assert.Equal(7, probe.ValueAtCreate);
        Assert.Equal(["create", "enable"], probe.Calls);
        // A frame exactly one step long gives one step and one update, with start ahead of both.
        Frame(Time.DefaultStepLength);
        Assert.Equal(["create", "enable", "start", "step", "update"], probe.Calls);
    }

    [Fact]
    public void InactiveObjectIsCreatedOnlyWhenSwitchedOn()
    {
        var obj = new SceneObject("off");
        obj.SetActive(false);
        var probe = obj.Add(new Probe());
        Run(0.1f);
        Assert.Empty(probe.Calls);
        obj.SetActive(true);
        // Creation happens within SetActive; no frame has run since.
        Assert.Equal(["create", "enable"], probe.Calls);
    }

    [Fact]
    public void SwitchingAParentOffDisablesItsChildrenAndStopsTheirUpdates()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var probe = child.Add(new Probe());
        Frame();
        // Clearing here leaves just what the switch causes, so the exact list below also rules out
        // a second disable.
        probe.Calls.Clear();
        parent.SetActive(false);
        Run(0.1f);
        Assert.Equal(["disable"], probe.Calls);
        Assert.DoesNotContain("update", probe.Calls);
        parent.SetActive(true);
        Assert.Contains("enable", probe.Calls);
    }

    [Fact]
    public void DestroyedObjectReadsAsAbsentAndLeavesAtTheEndOfTheFrame()
    {
        var obj = new SceneObject("doomed");
        var probe = obj.Add(new Probe());
        Frame();
        obj.Destroy();
        Assert.True(probe.IsDestroyed);
        Assert.Null(probe.OrNull());
        // Destroy calls disable and destroy at once and the component already reads as null, but
        // the object stays listed until the next frame has run.
        Assert.Contains(obj, Runtime.AllObjects);
        Assert.Equal(["disable", "destroy"], probe.Calls[^2..]);
        Frame();
        Assert.DoesNotContain(obj, Runtime.AllObjects);
        Assert.DoesNotContain("update", probe.Calls[^2..]);
    }

    [Fact]
    public void AnExceptionInAComponentIsLoggedAndPlayGoesOn()
    {
        new SceneObject("bad").Add(new Thrower());
        var probe = new SceneObject("good").Add(new Probe());
        // The throwing component was added first, so its failure must not stop the other one's
        // updates.
        Run(0.05f);
        Assert.NotEmpty(Errors);
        Assert.Contains("boom", Errors[0]);
        Assert.Contains("update", probe.Calls);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void PhysicsStepsKeepGameTimeAtAnyFrameRate(int fps)
    {
        var probe = new SceneObject("p").Add(new Probe());
        Run(2f, 1f / fps);
        var steps = probe.Calls.Count(c => c == "step");
        // Two seconds at 0.02 a step make 100 steps, with one either way for rounding. At 30
        // frames a second some frames need two steps; at 240 most need none.
        Assert.InRange(steps, 99, 101);
        Assert.InRange(Time.Now, 1.99f, 2.01f);
    }

    [Fact]
    public void NoStepsRunWhileTimeIsStopped()
    {
        var probe = new SceneObject("p").Add(new Probe());
        Time.Scale = 0;
        Run(0.5f);
        Assert.DoesNotContain("step", probe.Calls);
        Assert.Contains("update", probe.Calls);
        // Run counts frame time, not game time: updates go on while Now stands still.
        Assert.Equal(0f, Time.Now);
    }

    [Fact]
    public void AnObjectSwitchedOffOnAndDestroyedWhileTimeIsStoppedIsLetGo()
    {
        Time.Scale = 0;
        // The objects are made in a separate method so that no local here keeps the probe alive.
        var gone = FlickerAndDestroy();
        Run(0.1f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what finalizers released after the first.
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));
    }

    /// <summary>
    /// If this were inlined, its locals could live on in the caller's frame and keep the probe
    /// reachable.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Probe> FlickerAndDestroy()
    {
        var obj = new SceneObject("flicker");
        var probe = obj.Add(new Probe());
        // With time stopped this frame runs no step, so letting the probe go must not depend on
        // one.
        Frame(Time.DefaultStepLength);
        obj.SetActive(false);
        obj.SetActive(true);
        obj.Destroy();
        return new WeakReference<Probe>(probe);
    }

    [Fact]
    public void KeptObjectsSurviveASceneLoadAndOthersDoNot()
    {
        SceneObject? placed = null;
        SceneLoader.Register("A", () => placed = new SceneObject("in A"));
        SceneLoader.Register("B", () => new SceneObject("in B"));
        SceneLoader.LoadNow("A");
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        SceneLoader.Load("B");
        // Load only takes effect in the next frame, unlike LoadNow, so A is still current here.
        Assert.Equal("A", SceneLoader.Current);
        Frame();
        Assert.Equal("B", SceneLoader.Current);
        Assert.True(placed!.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.NotNull(Runtime.FindObject("in B"));
    }

    [Fact]
    public void SwitchingOffAndOnRepeatedlyBetweenStepsStillStepsOnce()
    {
        var obj = new SceneObject("flicker");
        var probe = obj.Add(new Probe());
        Frame(Time.DefaultStepLength);
        for (var i = 0; i < 3; i++)
        {
            obj.SetActive(false);
            // Three rounds without a step between them must not enter the probe for stepping more
            // than once.
            obj.SetActive(true);
        }
        probe.Calls.Clear();
        Frame(Time.DefaultStepLength);
        Assert.Equal(["step", "update"], probe.Calls);
    }
}
