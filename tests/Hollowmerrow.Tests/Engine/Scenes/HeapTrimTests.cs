/*
 * Checks that requests for a heap trim are gathered into one trim after a quiet spell, and that a
 * scene load makes such a request. HeapTrim's switch and event are static, so the constructor
 * turns them on for each test and Dispose undoes both, or a finished test would go on counting.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Tests.Engine.Scenes;

public sealed class HeapTrimTests : EngineTestBase
{
    private int trims;

    public HeapTrimTests()
    {
        HeapTrim.Enabled = true;
        HeapTrim.Trimming += Count;
    }

    private void Count() => trims++;

    public override void Dispose()
    {
        HeapTrim.Trimming -= Count;
        HeapTrim.Enabled = false;
        base.Dispose();
    }

    [Fact]
    public void BurstsCloseTogetherAreTrimmedOnceWhenQuiet()
    {
        Frame();
        HeapTrim.Request();
        Run((HeapTrim.QuietFrames - 2) / 60f);
        HeapTrim.Request(); // a second picture lands before the first burst is trimmed
        // Both waits together outlast the quiet spell, yet no trim has come: the second request
        // started the count again.
        Run((HeapTrim.QuietFrames - 2) / 60f);
        Assert.Equal(0, trims);
        Assert.True(HeapTrim.IsPending);

        Run(3 / 60f);
        Assert.Equal(1, trims);
        Assert.False(HeapTrim.IsPending);
        Run(1);
        Assert.Equal(1, trims);
    }

    [Fact]
    public void ASceneLoadAsksForATrimAndTurnedOffNoneRuns()
    {
        SceneLoader.Register("heap trim test", () => new SceneObject("ground"));
        SceneLoader.LoadNow("heap trim test");
        // One second must outlast QuietFrames, or the trim would still be pending.
        Run(1);
        Assert.Equal(1, trims);

        HeapTrim.Enabled = false;
        SceneLoader.LoadNow("heap trim test");
        Run(1);
        Assert.Equal(1, trims);
        Assert.False(HeapTrim.IsPending);
    }
}
