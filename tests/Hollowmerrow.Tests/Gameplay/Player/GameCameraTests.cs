/*
 * Checks how the camera follows the hero, stops at the room's bounds and shakes. Each test gets
 * its room from InRoom, which puts the static game and camera state into following mode outside
 * the hub; the tests then move hero or camera by hand and let time pass. The shake test swaps
 * following for a fixed point, so that any movement of the view comes from the shake.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

public class GameCameraTests
{
    [Fact]
    public void TheCameraHoldsStillWhileTheHeroStaysWithinAUnitAndFollowsBeyond()
    {
        using var room = InRoom(new Vector2(8, 6.02f));
        var camera = room.Camera.Transform;
        // The camera starts exactly on the hero, so the 0.8 step that follows is the whole
        // distance between them and stays inside the dead zone.
        camera.Position = room.Position;
        room.Hero.Transform.Position = camera.Position + new Vector2(0.8f, 0);
        room.Wait(0.5f);
        Assert.Equal(8, camera.Position.X, 2);
        room.Hero.Transform.Position = new Vector2(10.5f, room.Position.Y);
        room.Wait(2);
        // The camera trails by the dead zone instead of centring on the hero: with a zone of one
        // unit it settles at 9.5.
        Assert.Equal(10.5f - CameraFolow.DeadZone, camera.Position.X, 1);
    }

    [Theory]
    [InlineData(1.5f, 5f)]
    [InlineData(14.5f, 11f)]
    public void TheCameraStopsAtTheRoomsBounds(float heroX, float cameraX)
    {
        // A 16-cell room with a view five high on a 16:9 screen: the centre stays within 5..11 across.
        using var room = InRoom(new Vector2(heroX, 1.02f));
        // Starting mid-room makes the camera travel in both cases: a hero at 1.5 pulls it left to
        // 5, one at 14.5 right to 11.
        room.Camera.Transform.Position = new Vector2(8, 6);
        room.Wait(3);
        var (minX, maxX, minY, _) = room.Camera.Bounds;
        Assert.Equal((5f, 11f, 5f), (minX, maxX, minY));
        Assert.Equal(cameraX, room.Camera.Transform.Position.X, 1);
        Assert.InRange(room.Camera.Transform.Position.Y, minY - CameraFolow.DeadZone, minY + 0.01f);
    }

    [Fact]
    public void ShakingMovesTheViewAndPutsItBackButNotWhenTheSettingIsOff()
    {
        using var room = InRoom(new Vector2(8, 1.02f));
        var shake = room.Shake;
        // With the setting off the request must be refused outright, so IsShaking is read without
        // a frame in between.
        InputManager.Instance!.screenShake = false;
        var at = shake.Transform.LocalPosition;
        shake.ShakeForce(5);
        Assert.False(shake.IsShaking);
        InputManager.Instance.screenShake = true;
        CameraFolow.cameraState = CameraState.FixedOnPoint;
        // Fixing the camera where it already stands keeps it from drifting while the shake is
        // measured.
        room.Camera.SetFixedPosition(shake.Transform.Position);
        shake.ShakeForce(5);
        room.Frame();
        Assert.True(shake.IsShaking);
        Assert.NotEqual(at, shake.Transform.LocalPosition);
        room.Until(() => !shake.IsShaking, limit: 3);
        Assert.Equal(at.X, shake.Transform.LocalPosition.X, 1);
    }

    /// <summary>
    /// IsHubScene and cameraState are static and outlive a room, so they are set here for every
    /// test.
    /// </summary>
    private static HeroRoom InRoom(Vector2 start)
    {
        var room = new HeroRoom(start);
        GameManager.IsHubScene = false;
        room.Camera.SetBounds();
        CameraFolow.cameraState = CameraState.FollowCharacter;
        room.Camera.view.OrthographicSize = 5;
        return room;
    }
}
