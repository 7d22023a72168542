/*
 * Drives routines and delayed calls on a component through simulated time, and judges when each
 * one resumed by what had been logged by then. The nested Host supplies the iterators and the log;
 * a test starts an iterator with StartRoutine, moves the clock with Run, then compares the log.
 * The waiting times and the lengths of the runs are chosen together, so changing one means working
 * out the other again.
 */
using System.Collections;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Tests.Engine;

public class RoutineTests : EngineTestBase
{
    private sealed class Host : Component
    {
        public readonly List<string> Log = [];

        public IEnumerator Story()
        {
            Log.Add("begin");
            yield return Wait.Seconds(0.5f);
            Log.Add("half");
            yield return Inner();
            Log.Add("after inner");
            yield return Wait.Step;
            Log.Add("stepped");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Log.Add("inner");
        }

        /// <summary>
        /// The yield on each pass hands control back to the engine; without it, starting this
        /// routine would never return.
        /// </summary>
        public IEnumerator Forever()
        {
            while (true)
            {
                Log.Add("tick");
                yield return null;
            }
        }

        public IEnumerator RealTime()
        {
            yield return Wait.RealSeconds(0.2f);
            Log.Add("real");
        }
    }

    [Fact]
    public void RoutineRunsAtOnceToItsFirstWaitAndThenTellsItsStory()
    {
        var host = new SceneObject("h").Add(new Host());
        host.StartRoutine(host.Story());
        Assert.Equal(["begin"], host.Log);
        // 0.45 s falls short of the 0.5 s wait. The next 0.1 s passes it and leaves about 0.05 s,
        // in which the nested routine's one yield and the Wait.Step must both finish.
        Run(0.45f);
        Assert.Equal(["begin"], host.Log);
        Run(0.1f);
        Assert.Equal(["begin", "half", "inner", "after inner", "stepped"], host.Log);
    }

    [Fact]
    public void WaitingForAnotherRoutineResumesWhenItEnds()
    {
        var host = new SceneObject("h").Add(new Host());
        var first = host.StartRoutine(host.Story());
        IEnumerator Follower()
        {
            // Yields the handle of a routine already under way, not a new iterator, so the story
            // is waited for and not told twice.
            yield return first;
            host.Log.Add("follower");
        }
        host.StartRoutine(Follower());
        Run(1f);
        Assert.Equal("follower", host.Log[^1]);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void RoutinesStopWithTheirObject(string how)
    {
        var obj = new SceneObject("h");
        var host = obj.Add(new Host());
        var routine = host.StartRoutine(host.Forever());
        Run(0.1f);
        // Counted here instead of written as a number, so the test does not depend on how many
        // steps fit in 0.1 s.
        var ticks = host.Log.Count;
        switch (how)
        {
            case "deactivate": obj.SetActive(false); break;
            case "destroy": obj.Destroy(); break;
            default: host.StopRoutine(routine); break;
        }
        Run(0.2f);
        Assert.Equal(ticks, host.Log.Count);
        Assert.False(routine.IsRunning);
        // Being active again must not revive the routine that was ended.
        if (how == "deactivate")
        {
            obj.SetActive(true);
            Run(0.1f);
            Assert.Equal(ticks, host.Log.Count);
        }
    }

    [Fact]
    public void GameWaitsStandStillWhileTimeIsStoppedButRealWaitsGoOn()
    {
        var host = new SceneObject("h").Add(new Host());
        host.StartRoutine(host.Story());
        host.StartRoutine(host.RealTime());
        // The scale is zeroed after both routines have started, so "begin" is already logged and
        // the whole 0.5 s game wait still lies ahead.
        Time.Scale = 0;
        Run(1f);
        Assert.Equal(["begin", "real"], host.Log);
        Time.Scale = 1;
        Run(0.6f);
        Assert.Contains("half", host.Log);
    }

    [Fact]
    public void DelayedCallsGoOnWhileInactiveAndEndWithTheObject()
    {
        var obj = new SceneObject("h");
        var host = obj.Add(new Host());
        var calls = 0;
        host.InvokeRepeating(() => calls++, 0.1f, 0.1f);
        obj.SetActive(false);
        // Calls fall due at 0.1, 0.2, 0.3, 0.4 and 0.5 s. Ending midway before the sixth keeps
        // rounding of the steps from changing the count.
        Run(0.55f);
        Assert.Equal(5, calls);
        obj.Destroy();
        Run(0.5f);
        Assert.Equal(5, calls);
    }
}
