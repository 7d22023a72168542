/*
 * Keeps the camera inside limits that SetBounds stores and FixedStep reads. SetBounds runs at
 * start and again from SnapTo, so the limits hold until the next such call. Each step either eases
 * toward the whole room or eases the zoom back and lets Follow pursue the hero or the fixed point.
 * In the hub the zoom and the height are left alone, and the whole-room mode follows too.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The camera's bounds for the room, and its easing each physics step.</summary>
public sealed partial class CameraFolow
{
    /// <summary>The zoom eases slightly past its goal so that it arrives.</summary>
    public const float ZoomOvershoot = 0.1f;

    /// <summary>Recomputes the follow bounds from the room's size (or the designer's, or the hub's band).</summary>
    public void SetBounds()
    {
        var size = Map?.mapSize ?? new Int2(16, 14);
        sceneWidth = size.x;
        sceneHeight = size.y;
        posiFull = new Vector2(size.x / 2, size.y / 2);
        var screen = Engine.Graphics.GraphicsSystem.ScreenSize;
        // An empty screen keeps the earlier aspect, which avoids dividing by zero; the floor of 1
        // covers screens taller than wide.
        if (!screen.IsEmpty)
            screenAspect = Math.Max(1, screen.Width / screen.Height);
        screenWidthInUnits = view.OrthographicSize * screenAspect;
        if (isCustomZoomSize)
        {
            minY = minCameraValue.Y;
            maxY = maxCameraValue.Y;
            minX = maxCameraValue.X;
            maxX = minCameraValue.X;
            return;
        }
        minY = FollowSize;
        maxY = sceneHeight - FollowSize;
        minX = screenWidthInUnits - offSetX;
        maxX = sceneWidth - screenWidthInUnits + offSetX;
        if (GameManager.IsHubScene)
        {
            minX = screenWidthInUnits + posiX_Hub - offSetX;
            maxX = offSetX + (posiX_Hub + sceneWidth_Hub - screenWidthInUnits);
            minY = posiY_Hub;
            maxY = posiY_Hub + sceneHeight;
            sceneWidth = sceneWidth_Hub;
            posiFull = new Vector2(sceneWidth_Hub / 2, posiY_Hub);
        }
        else if (minX >= maxX)
        {
            // A room narrower than the view: a small band around its middle.
            var k = FollowSize * screenAspect;
            // With a follow size of 5, aspect 1 and a room 8 wide, k is 5 and f is 0.5, so the
            // camera may move between 3.5 and 4.5.
            var f = 2 * k < sceneWidth ? k / 5 : k / 10;
            minX = sceneWidth / 2 - f;
            maxX = sceneWidth / 2 + f;
        }
    }

    public void FixedStep()
    {
        if (BaseCharacter.Instance is not { } hero)
            return;
        var hub = GameManager.IsHubScene;
        // Read before Follow sets camVel, so the designer's value counts only until the first
        // follow step; after that this rate uses FollowRate as well.
        var rate = Math.Clamp(Time.StepLength * camVel, 0, 1);
        if (cameraState == CameraState.FullScreen && !hub)
        {
            if (Transform.Position != posiFull)
                Transform.Position = Vector2.Lerp(Transform.Position, posiFull, rate);
            if (view.OrthographicSize < FullSize)
                view.OrthographicSize = Math.Clamp(Lerp(view.OrthographicSize, FullSize + ZoomOvershoot, rate), FollowSize, FullSize);
            return;
        }
        if (!hub && view.OrthographicSize > FollowSize)
            view.OrthographicSize = Math.Clamp(Lerp(view.OrthographicSize, FollowSize - ZoomOvershoot, rate), FollowSize, FullSize);
        Follow(cameraState == CameraState.FixedOnPoint ? fixedTargetPosition : hero.Transform.Position, hub);
    }

    private void Follow(Vector2 point, bool hub)
    {
        camVel = FollowRate;
        var position = Transform.Position;
        var d = point - position;
        var x = Target(point.X, d.X, position.X, minX, maxX);
        // A hub narrower than the view leaves no valid range, so the camera keeps its horizontal
        // place.
        if (hub && minX >= maxX)
            x = position.X;
        var y = hub ? position.Y : Target(point.Y, d.Y, position.Y, minY, maxY);
        Transform.Position = Vector2.Lerp(position, new Vector2(x, y), Math.Clamp(Time.StepLength * camVel, 0, 1));
    }

    /// <summary>The bound when the point is well past it, else the point less the dead zone, else where the camera is.</summary>
    private static float Target(float point, float d, float current, float min, float max)
    {
        // The bounds are tested first, so a camera already within them never gets a target
        // outside. With bounds 5 to 11 and the camera at 6, a point at 8 gives 7, one at 6.5 gives
        // 6, and one at 13 gives 11.
        if (point < min - DeadZone)
            return min;
        if (point > max + DeadZone)
            return max;
        if (d > DeadZone)
            return point - DeadZone;
        if (d < -DeadZone)
            return point + DeadZone;
        return current;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
