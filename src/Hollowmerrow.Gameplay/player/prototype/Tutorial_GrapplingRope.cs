/*
 * Draws the rope and decides when it has arrived. Activating the object resets it in OnEnable;
 * Update then goes through three stages: waves running out until the last point meets
 * grapplePoint, one call to the gun's Grapple, and waves shrinking to a plain two-point line. The
 * flag strightLine marks the arrival and isGrappling the hold, which the gun checks before moving
 * its holder.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The grappling gun's rope: a wave that runs out from the gun, straightens and, on reaching the point, takes hold.</summary>
public sealed class Tutorial_GrapplingRope : Component, IUpdate
{
    public Tutorial_GrapplingGun? grapplingGun;
    public LineRenderer? m_lineRenderer;
    /// <summary>
    /// Must be at least 2, because the spacing along the rope divides by percision - 1.
    /// </summary>
    public int percision = 40;
    public float straightenLineSpeed = 5;

    /// <summary>The wave's shape along the rope, 0..1 to -1..1; a single sine arch by default.</summary>
    public Func<float, float> ropeAnimationCurve = t => MathF.Sin(t * MathF.PI * 2);
    public float StartWaveSize = 2;
    public float waveSize;

    /// <summary>How far along the rope has run, by time; linear by default.</summary>
    public Func<float, float> ropeProgressionCurve = t => Math.Clamp(t, 0, 1);
    public float ropeProgressionSpeed = 1;
    public float moveTime;
    public bool isGrappling = true;
    public bool strightLine = true;

    protected override void OnEnable()
    {
        moveTime = 0;
        waveSize = StartWaveSize;
        strightLine = false;
        isGrappling = false;
        // Update looks at the last point before the first wave is drawn, so the list must not be
        // empty.
        if (m_lineRenderer != null)
            m_lineRenderer.Points = [.. Enumerable.Repeat(FirePoint, percision)];
    }

    protected override void OnDisable()
    {
        if (m_lineRenderer != null)
            m_lineRenderer.Points = [];
        isGrappling = false;
    }

    public void Update()
    {
        if (grapplingGun == null || m_lineRenderer == null)
            return;
        moveTime += Time.FrameDelta;
        if (!strightLine)
        {
            // Arrival needs the wave curve to be about 0 at its end and the progress to reach 1;
            // the last point then lies on grapplePoint.
            if (Near(m_lineRenderer.Points[^1], grapplingGun.grapplePoint))
                strightLine = true;
            else
                DrawWaves();
            return;
        }
        if (!isGrappling)
        {
            grapplingGun.Grapple();
            isGrappling = true;
        }
        // From the default size of 2 at speed 5, the flattening takes 0.4 seconds.
        if (waveSize > 0)
        {
            waveSize = MathF.Max(waveSize - Time.FrameDelta * straightenLineSpeed, 0);
            DrawWaves();
        }
        else
        {
            m_lineRenderer.Points = [FirePoint, grapplingGun.grapplePoint];
        }
    }

    private Vector2 FirePoint => grapplingGun?.firePoint?.Position ?? Transform.Position;

    private void DrawWaves()
    {
        if (grapplingGun == null || m_lineRenderer == null)
            return;
        var from = FirePoint;
        var to = grapplingGun.grapplePoint;
        var along = to - from;
        var normal = along == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new Vector2(-along.Y, along.X));
        var progress = ropeProgressionCurve(moveTime) * ropeProgressionSpeed;
        var points = new List<Vector2>(percision);
        for (var i = 0; i < percision; i++)
        {
            var delta = i / (percision - 1f);
            var offset = normal * (ropeAnimationCurve(delta) * waveSize);
            // From (0, 0) to (8, 0) with a wave of 2, the default curve puts delta 0.25 at (2, 2);
            // at progress 0.5 it is drawn at (1, 1).
            var target = Vector2.Lerp(from, to, delta) + offset;
            points.Add(Vector2.Lerp(from, target, Math.Clamp(progress, 0, 1)));
        }
        m_lineRenderer.Points = points;
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.01f * 0.01f;
}
