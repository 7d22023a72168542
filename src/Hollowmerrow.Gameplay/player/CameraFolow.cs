using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The game camera: follows the hero within the room with a dead zone, shows the whole room, or rests on a point.</summary>
public sealed partial class CameraFolow : Component, IFixedStep, ICameraModes
{
    /// <summary>The hero may wander this far from the centre before the camera moves.</summary>
    public const float DeadZone = 1f;

    public const float FollowRate = 8f;

    /// <summary>The whole-room view is aimed at whole pixels.</summary>
    public const float PixelsPerUnit = 32f;

    private static CameraFolow? camera;

    public float offSetX;
    public float camVel = 6;
    public bool isCustomZoomSize;
    public Vector2 minCameraValue;
    public Vector2 maxCameraValue;
    public int posiY_Hub = 18;
    public int posiX_Hub = 2;
    public int sceneWidth_Hub = 18;

    /// <summary>Screen width over height in whole numbers: 1 on a 16:9 screen.</summary>
    public int screenAspect = 1;

    public Camera view = null!;

    private Vector2 posiFull = new(8, 6);
    private Vector2 fixedTargetPosition;
    private float minX;
    private float maxX;
    private float minY;
    private float maxY;
    private int sceneWidth;
    private int sceneHeight;
    private float screenWidthInUnits;

    static CameraFolow() => Runtime.Resetting += () =>
    {
        camera = null;
        cameraState = CameraState.FullScreen;
    };

    public static CameraFolow? _camera => camera.OrNull();

    public static CameraState cameraState { get; set; } = CameraState.FullScreen;

    public (float MinX, float MaxX, float MinY, float MaxY) Bounds => (minX, maxX, minY, maxY);

    private static MapManager? Map => MapManager.Instance;

    private float FollowSize => Map?.orthSizeFollow ?? 5;

    private float FullSize => Map?.orthSizeFull ?? 6;

    protected override void OnCreate()
    {
        camera = this;
        view ??= Require<Camera>();
        if (Map is { } map)
            posiFull = new Vector2(map.mapSize.x / 2, map.mapSize.y / 2);
    }

    protected override void OnStart() => SetBounds();

    /// <summary>Puts the view at once where the current mode would bring it, the hero standing at <paramref name="hero"/>.</summary>
    public void SnapTo(Vector2 hero)
    {
        var hub = GameManager.IsHubScene;
        SetBounds();
        if (cameraState == CameraState.FullScreen && !hub)
        {
            Transform.Position = posiFull;
            view.OrthographicSize = FullSize;
        }
        else
        {
            var point = cameraState == CameraState.FixedOnPoint ? fixedTargetPosition : hero;
            var x = minX < maxX ? Math.Clamp(point.X, minX, maxX) : (minX + maxX) / 2;
            var y = hub ? Transform.Position.Y : Math.Clamp(point.Y, minY, Math.Max(minY, maxY));
            Transform.Position = new Vector2(x, y);
            if (!hub)
                view.OrthographicSize = FollowSize;
        }
        view.Cut();
    }

    public void Initialize(CameraState mode, bool updateInstantaly)
    {
        cameraState = mode;
        if (mode != CameraState.FullScreen || GameManager.IsHubScene)
            return;
        posiFull = new Vector2(PixelRound(posiFull.X), PixelRound(posiFull.Y));
        if (!updateInstantaly)
            return;
        Transform.Position = posiFull;
        view.OrthographicSize = FullSize;
        view.Cut();
    }

    /// <summary>The camera button: swaps following the hero and showing the whole room, then frames the room again.</summary>
    public void SetCamera(bool changeMode)
    {
        if (changeMode)
            cameraState = cameraState == CameraState.FullScreen ? CameraState.FollowCharacter : CameraState.FullScreen;
        Initialize(cameraState, false);
    }

    public void SetFixedPosition(Vector2 target)
    {
        cameraState = CameraState.FixedOnPoint;
        fixedTargetPosition = target;
    }

    public void ReturnToFollowTovik() => cameraState = CameraState.FollowCharacter;

    private static float PixelRound(float v) => MathF.Round(v * PixelsPerUnit, MidpointRounding.ToEven) / PixelsPerUnit;
}
