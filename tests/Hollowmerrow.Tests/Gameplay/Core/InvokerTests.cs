/*
 * Checks the delayed calls of Invoker and the lookup of numbered localization terms. The Invoker
 * tests queue an action, advance time with Run to just before and just after it is due, and look
 * at what ran. NumberedTermsTests installs a small term table in its constructor and an empty one
 * in Dispose, because Terms holds the table statically.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public class InvokerTests : EngineTestBase
{
    [Fact]
    public void DelayedCallsRunOnRealTimeInOrderWhileGameTimeIsStopped()
    {
        Frame();
        var order = new List<int>();
        // Game time stands still from here on, so the calls can only come due on real time.
        Time.Scale = 0;
        Invoker.InvokeDelayed(() => order.Add(1), 0.1f);
        Invoker.InvokeDelayed(() => order.Add(2), 0.1f);
        // A null action must neither throw nor stay behind in invokeList, which is checked at the
        // end.
        Invoker.InvokeDelayed(null, 0.1f);
        Run(0.08f);
        Assert.Empty(order);
        // 0.08 + 0.05 = 0.13 seconds, past the 0.1 delay. Both calls have the same delay, so they
        // must run in the order added.
        Run(0.05f);
        Assert.Equal([1, 2], order);
        Assert.Empty(Invoker.Instance.invokeList);
    }

    [Fact]
    public void ACallAddedOnTheFirstFrameCountsFromTheStart()
    {
        var ran = false;
        // No frame has run yet, unlike in the test above. The call must wait through 1.95 seconds
        // and have run by 2.05.
        Invoker.InvokeDelayed(() => ran = true, 2f);
        Run(1.95f);
        Assert.False(ran);
        Run(0.1f);
        Assert.True(ran);
    }

    [Fact]
    public void CallsWaitingInAnUnloadedSceneAreDropped()
    {
        SceneLoader.Register("A", () => { });
        SceneLoader.LoadNow("A");
        var ran = false;
        Invoker.InvokeDelayed(() => ran = true, 0.05f);
        // Loading the same scene again still unloads it, and the waiting call goes with it; 0.2
        // seconds would otherwise be ample for the 0.05 delay.
        SceneLoader.LoadNow("A");
        Run(0.2f);
        Assert.False(ran);
    }
}

public class NumberedTermsTests : IDisposable
{
    public NumberedTermsTests()
    {
        var terms = new Localization();
        terms.Load("en.txt", "Intro1 = Once\nIntro2 = upon\nHint1 = @hidden\nHint2 = shown\n");
        Terms.Use(terms);
    }

    public void Dispose()
    {
        Terms.Use(new Localization());
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void NumberedTermsStopAtTheFirstMissingOne()
    {
        Assert.Equal(["Once", "upon"], LocalizationExtension.GetPhrases("Intro"));
        Assert.Equal(["Intro1", "Intro2"], LocalizationExtension.GetKeys("Intro"));
        Assert.Empty(LocalizationExtension.GetPhrases("Nothing"));
    }

    [Fact]
    public void AnAtSignHidesATerm()
    {
        // Hint1 starts with @, which ends the phrases before Hint2 is reached, while the keys skip
        // Hint1 and carry on.
        Assert.Empty(LocalizationExtension.GetPhrases("Hint"));
        Assert.Equal(["Hint2"], LocalizationExtension.GetKeys("Hint"));
    }
}
