/*
 * Checks who hears a Signal when listeners go away, either because their object is destroyed or
 * because they unsubscribe during a raise. Each test raises the signal twice, with the loss
 * falling between or within the raises, and compares what was heard.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Tests.Engine;

public class SignalTests : EngineTestBase
{
    private sealed class Listener : Component
    {
        public int Heard;

        public void Hear() => Heard++;
    }

    [Fact]
    public void ListenersOfDestroyedObjectsAreNeverCalled()
    {
        var signal = new Signal();
        var alive = new SceneObject("a").Add(new Listener());
        var doomed = new SceneObject("b").Add(new Listener());
        var lambdaOwner = new SceneObject("c").Add(new Listener());
        signal += alive.Hear;
        signal += doomed.Hear;
        // A lambda does not itself name a component it belongs to, so its owner is passed along
        // and its life ends the subscription.
        signal.Add(lambdaOwner, () => lambdaOwner.Heard += 10);
        signal.Raise();
        doomed.Object.Destroy();
        lambdaOwner.Object.Destroy();
        signal.Raise();
        Assert.Equal(2, alive.Heard);
        Assert.Equal(1, doomed.Heard);
        Assert.Equal(10, lambdaOwner.Heard);
        Assert.Equal(1, signal.ListenerCount);
    }

    [Fact]
    public void AListenerMayUnsubscribeWhileTheSignalIsRaised()
    {
        var signal = new Signal<int>();
        var seen = new List<int>();
        void Once(int v)
        {
            seen.Add(v);
            signal -= Once;
        }
        signal += Once;
        signal.Raise(1);
        // Once removed itself during the first raise, so the 2 must reach nobody.
        signal.Raise(2);
        Assert.Equal([1], seen);
    }
}
