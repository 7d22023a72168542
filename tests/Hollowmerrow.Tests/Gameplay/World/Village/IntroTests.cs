/*
 * Plays the intro's pages with keys and pointer presses on real time. Both tests load the scene,
 * find its TutorialScene and wait out a page's minimum time before a press is expected to count;
 * index tells which page shows.
 */
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.World.Village;

public class IntroTests : MenuTestBase
{
    [Fact]
    public void EachPageStandsAMomentBeforeAPressTurnsItAndTheLastLeadsIntoTheOldMine()
    {
        SceneLoader.LoadNow(IntroScene.Name);
        Frame();
        var show = Runtime.FindFirst<TutorialScene>()!;
        Assert.Equal(0, show.index);
        Assert.True(show.images[0].ActiveSelf);

        // The press after 1.3 seconds comes too early and is dropped, not stored: the next one,
        // 0.3 seconds later, moves to page 1 and no further.
        RunUntil(Time.RealNow, 1.3f);
        Tap(Key.Enter);
        Assert.Equal(0, show.index);
        RunUntil(Time.RealNow, 0.3f);
        Tap(Key.Enter);
        Assert.Equal(1, show.index);
        Assert.False(show.images[0].ActiveSelf);
        Assert.True(show.images[1].ActiveSelf);

        for (var page = 2; page < IntroScene.PageKeys.Length; page++)
        {
            RunUntil(Time.RealNow, show.intervalMin + 0.1f);
            Tap(Key.Space);
            Assert.Equal(page, show.index);
        }
        // The loop stopped on the last page, so this press has no page to turn to and ends the
        // show instead.
        RunUntil(Time.RealNow, show.intervalMin + 0.1f);
        Tap(Key.Enter);
        Assert.True(show.finalized);
        RunUntil(Time.RealNow, 1);
        Assert.Equal(GameManager.TutorialScenePrefix + "1", SceneLoader.Current);
    }

    [Theory]
    [InlineData(0)] // the mouse
    [InlineData(1)] // a finger
    public void ATapOnThePageTurnsIt(int pointer)
    {
        SceneLoader.LoadNow(IntroScene.Name);
        Frame();
        var show = Runtime.FindFirst<TutorialScene>()!;
        RunUntil(Time.RealNow, show.intervalMin + 0.1f);
        // Press and release go into separate frames, and together they must turn exactly one page.
        DeviceEvents.Add(DeviceEvent.PointerDown(pointer, 640, 360));
        Frame();
        DeviceEvents.Add(DeviceEvent.PointerUp(pointer, 640, 360));
        Frame();
        Assert.Equal(1, show.index);
    }
}
