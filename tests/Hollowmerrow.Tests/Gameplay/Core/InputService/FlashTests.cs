/*
 * Checks the full-screen flash of InputManager: how long it runs, how its alpha moves, when it
 * sounds and whether it leaves the image shown. The constructor swaps the global AudioHost system
 * for one whose flash sound only counts, and Dispose puts the earlier system back. Time is driven
 * by hand, one physics step per frame, so durations can be compared in steps.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public class FlashTests : InputManagerTestBase
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the system in place
    /// before Use replaces it.
    /// </summary>
    private readonly AudioSystem before = AudioHost.System;
    private int flashSounds;

    /// <summary>A sound that ends at once; only its starts are counted.</summary>
    private sealed class Silence : ISoundSource
    {
        public int Render(Span<float> stereo, IParameterReader parameters) => 0;
    }

    public FlashTests() =>
        AudioHost.Use(new AudioSystem(new AudioBank().Add(InputManager.FlashSound, () =>
        {
            // The bank calls this factory for a new source, so starts are counted without
            // rendering any audio.
            flashSounds++;
            return new Silence();
        })));

    public override void Dispose()
    {
        AudioHost.Use(before);
        base.Dispose();
    }

    /// <summary>
    /// Advances one physics step per frame and returns the steps taken, or 0 if the condition
    /// already holds. The limit of 1000 frames turns a flash that never ends into a failed
    /// assertion instead of a hang.
    /// </summary>
    private static int StepsUntil(Func<bool> done)
    {
        var start = Time.StepCount;
        for (var frame = 0; frame < 1000 && !done(); frame++)
            Frame(Time.StepLength);
        return (int)(Time.StepCount - start);
    }

    /// <summary>
    /// Ending at alpha 0 hides the image object, any other end leaves it shown. An end of 0.5 gives
    /// 127.5, which is rounded to 128.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1, 255, true)]
    [InlineData(1f, 0f, 0, 0, false)]
    [InlineData(0.5f, 0.5f, 1, 128, true)]
    public void AFlashRunsForItsTimeInPhysicsSteps(float from, float to, int sounds, int endAlpha, bool shownAtEnd)
    {
        var manager = Start();
        var image = manager.flashScreen!;
        manager.Flash(0.5f, from, to);
        Assert.True(manager.IsFlashing);
        Assert.True(image.Object.ActiveSelf);

        var steps = StepsUntil(() => !manager.IsFlashing);
        // Half a second is about 25 steps; one step either way is allowed.
        Assert.InRange(steps, 24, 26);
        Assert.Equal(sounds, flashSounds);
        Assert.Equal(endAlpha, image.Color.A);
        Assert.Equal(shownAtEnd, image.Object.ActiveSelf);
    }

    [Fact]
    public void AFlashFadesEvenlyAndStandsStillWhileTheGameIsFrozen()
    {
        var manager = Start();
        var image = manager.flashScreen!;
        manager.Flash(0.5f, 0f, 1f);
        Run(0.25f, Time.StepLength);
        // Halfway through, an even fade stands near 127.
        Assert.InRange(image.Color.A, 120, 135);

        Time.Scale = 0;
        var frozen = image.Color.A;
        // A whole second of frames, twice the flash's length, must not move it while time is
        // scaled to 0.
        Run(1f);
        Assert.Equal(frozen, image.Color.A);
        Assert.True(manager.IsFlashing);

        Time.Scale = 1;
        // A quarter of a second is left of the flash, so 0.3 seconds is enough to finish it.
        Run(0.3f, Time.StepLength);
        Assert.False(manager.IsFlashing);
    }
}
