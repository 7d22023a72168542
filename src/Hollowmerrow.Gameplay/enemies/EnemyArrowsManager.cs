using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>Arrows on the edge of the view, each pointing at an enemy of the room that the view does not show.</summary>
public sealed class EnemyArrowsManager : Component, IEnemyArrows
{
    private static EnemyArrowsManager? instance;

    public List<Transform> arrows = [];
    public int arrowIndex;
    public List<BaseEnemy> enemies = [];
    public List<Transform> arrowsUsed = [];
    public Dictionary<BaseEnemy, Transform> arrowsPerEnemy = [];
    public bool disabledForFullCamera;

    /// <summary>How far inside the view's edge the arrows sit, in units.</summary>
    public float offset = 0.5f;

    private Routine? checking;

    static EnemyArrowsManager() => Runtime.Resetting += () => instance = null;

    public static EnemyArrowsManager? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        if (Instance == null)
            instance = this;
    }

    public void OnInitializeScene()
    {
        Clear();
        checking = StartRoutine(CheckEnemies());
    }

    public void Clear()
    {
        if (checking != null)
            StopRoutine(checking);
        checking = null;
        HideAll();
    }

    private IEnumerator CheckEnemies()
    {
        if (CameraFolow._camera == null)
            yield break;
        Assign();
        if (enemies.Count == 0)
        {
            HideAll();
            yield break;
        }
        while (true)
        {
            // Placed before the frame is drawn, so that an arrow never trails the view by a frame.
            yield return null;
            if (CameraFolow._camera is not { } camera)
                yield break;
            if (CameraFolow.cameraState == CameraState.FullScreen)
            {
                if (!disabledForFullCamera)
                    HideAll();
                disabledForFullCamera = true;
                continue;
            }
            disabledForFullCamera = false;
            var screen = GraphicsSystem.ScreenSize.IsEmpty ? GraphicsSystem.DefaultScreenSize : GraphicsSystem.ScreenSize;
            var size = camera.view.OrthographicSize;
            var half = new Vector2(size * screen.Width / screen.Height, size);
            // Drawn positions, so that the arrows hold still on the screen while the view glides.
            for (var i = 0; i < enemies.Count; i++)
                Point(arrowsUsed[i], enemies[i], camera.view.DrawPosition, half);
        }
    }

    /// <summary>Every living enemy but the spikes takes the next arrow; a room larger than the pool leaves the rest without.</summary>
    private void Assign()
    {
        enemies.Clear();
        arrowsUsed.Clear();
        arrowsPerEnemy.Clear();
        arrowIndex = 0;
        foreach (var enemy in Runtime.FindAll<BaseEnemy>())
        {
            if (enemy._damageType == EnemyDamageType.Spike || arrowIndex >= arrows.Count)
                continue;
            var arrow = arrows[arrowIndex++];
            enemies.Add(enemy);
            arrowsUsed.Add(arrow);
            arrowsPerEnemy[enemy] = arrow;
        }
    }

    private void Point(Transform arrow, BaseEnemy enemy, Vector2 cam, Vector2 half)
    {
        if (!enemy.IsAlive())
        {
            arrow.Object.SetActive(false);
            return;
        }
        var at = enemy.Transform.DrawPosition;
        if (MathF.Abs(at.X - cam.X) < half.X && MathF.Abs(at.Y - cam.Y) < half.Y)
        {
            arrow.Object.SetActive(false);
            return;
        }
        arrow.Object.SetActive(true);
        arrow.Position = ArrowPlace.OnEdge(cam, at, half, offset, out var degrees);
        arrow.Rotation = degrees;
    }

    private void HideAll()
    {
        foreach (var arrow in arrows)
            arrow.Object.SetActive(false);
    }
}
