/*
 * Checks the controls InputManager handles itself in any scene: camera swap, movement axes, map,
 * pause, loss of focus and vibration. Key and stick events are queued through the base class and
 * take effect in the next frame. The results are then read from the fake map and pause screen, the
 * recording vibrator, or small components placed in the scene for the manager to find.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public class GlobalButtonTests : InputManagerTestBase
{
    /// <summary>Marks a scene as having a shop open.</summary>
    private sealed class Shop : Component, IShopScreen;

    /// <summary>A game camera that remembers what it was asked.</summary>
    private sealed class Framing : Component, ICameraModes
    {
        public List<bool> Calls { get; } = [];

        public void SetCamera(bool changeMode) => Calls.Add(changeMode);
    }

    [Fact]
    public void TheCameraButtonSwapsTheScenesCameraWhenThereIsOne()
    {
        Start();
        // This first tap finds no camera and must pass without an error, which the base class
        // checks on teardown. Only the second tap is recorded.
        Tap(Key.C);
        var camera = Runtime.Build(() => new SceneObject("camera").Add(new Framing()));
        Tap(Key.C);
        Assert.Equal([true], camera.Calls);
    }

    /// <summary>
    /// The limit itself still counts as no push: 0.25 gives 0. Beyond it the value passes through
    /// unscaled, so -0.3 stays -0.3.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.25f, 0f)]
    [InlineData(-0.3f, -0.3f)]
    [InlineData(1f, 1f)]
    public void TheHorizontalAxisIgnoresSmallPushes(float stick, float expected)
    {
        var manager = Start();
        Plug(0, "Xbox Controller");
        Stick(PadAxis.LeftX, stick);
        // The vertical axis has no such limit here: 0.2 arrives as it is, though the same push
        // sideways is dropped.
        Stick(PadAxis.LeftY, 0.2f);
        Frame();
        Assert.Equal(expected, manager.axisX, 3);
        Assert.Equal(0.2f, manager.axisY, 3);
    }

    [Fact]
    public void TheMapShowsWhileItsButtonIsHeld()
    {
        Start();
        Down(Key.Tab);
        Frame();
        // The second frame brings no new event, so the map has to stay open because the key is
        // held and not because it was just pressed.
        Frame();
        Assert.True(Map.IsOpen);
        Up(Key.Tab);
        Frame();
        Assert.False(Map.IsOpen);
    }

    [Fact]
    public void PauseTogglesThePauseScreenAndEscapeOnlyOpensIt()
    {
        Start();
        // The map is opened beforehand to show that pausing puts it away.
        Map.ShowMap();
        Tap(Key.P);
        Assert.True(Pause.IsOpen);
        Assert.False(Map.IsOpen);
        Tap(Key.P);
        Assert.False(Pause.IsOpen);

        Tap(Key.Escape);
        Tap(Key.Escape);
        Assert.True(Pause.IsOpen);
        // One opening comes from P and one from the first Escape. The second Escape neither closes
        // the screen nor opens it again.
        Assert.Equal(2, Pause.Opened);
    }

    [Fact]
    public void EscapeLeavesAnOpenShopAlone()
    {
        Start();
        Runtime.Build(() => new SceneObject("shop").Add(new Shop()));
        Tap(Key.Escape);
        Assert.False(Pause.IsOpen);
    }

    [Fact]
    public void LosingFocusInPlayOpensThePauseMenuButNotInAMenu()
    {
        var manager = Start();
        Runtime.Build(() => new SceneObject("game").Add(new GameManager()));
        Runtime.NotifyFocus(false);
        Assert.Equal(1, Pause.Opened);

        // The screen is closed by hand first, so the unchanged count is due to the menu controls
        // and not to a screen that was already open.
        Pause.CloseScreen();
        manager.UIControl(false);
        Runtime.NotifyFocus(false);
        Assert.Equal(1, Pause.Opened);
    }

    /// <summary>
    /// Seconds reach the vibrator as milliseconds, 0.25 becoming 250. An expected -1 means that no
    /// request may be made at all.
    /// </summary>
    [Theory]
    [InlineData(true, 250)]
    [InlineData(false, -1)]
    public void VibrationFollowsTheSetting(bool on, int expected)
    {
        var manager = Start();
        manager.vibrate = on;
        manager.Vibrate(1, 0.25f);
        Assert.Equal(expected < 0 ? [] : [expected], Vibrator.Asked);
    }
}
