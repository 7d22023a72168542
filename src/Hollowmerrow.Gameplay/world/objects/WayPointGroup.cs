using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A moving platform: it travels leg by leg through way points given as offsets from where it started, and can turn back on the way.</summary>
/// <remarks>Way point -1 is the start itself. Riders are carried by the contact with its kinematic body.</remarks>
public sealed partial class WayPointGroup : Component, ICollisionEnter, ITriggerEnter, ITriggerStay, ITriggerExit
{
    /// <summary>A leg ends when the platform is this close to its way point.</summary>
    public const float ArriveDistance = 0.05f;

    public int movableLayers;
    public Vector2 startPosition;
    public float vel = 1.5f;
    public Body? body;
    public ButtonObject? button;
    public List<Int2> points = [];
    public int index = -1;
    public bool isInverse;
    public bool moving;
    public bool stopping;
    public int horizontalDir;
    public int verticalDir;

    private Routine? travel;

    protected override void OnCreate() => startPosition = Transform.Position;

    protected override void OnEnable() => button?.onPress.Add(this, Move);

    protected override void OnDisable()
    {
        button?.onPress.Remove(Move);
        travel = null;
        moving = false;
    }

    public void Move()
    {
        if (isInverse && moving)
        {
            ChangeDirection();
        }
        else if (!moving)
        {
            isInverse = false;
            Begin();
        }
    }

    public void MoveInverse()
    {
        if (!isInverse && moving)
        {
            ChangeDirection();
        }
        else if (!moving)
        {
            isInverse = true;
            Begin();
        }
    }

    /// <summary>Turns back towards the way point just left.</summary>
    public void ChangeDirection()
    {
        Stop();
        if (isInverse)
        {
            isInverse = false;
            if (index < points.Count - 1)
                index++;
        }
        else
        {
            isInverse = true;
            if (index >= 0)
                index--;
        }
        Begin();
    }

    public void Stop()
    {
        if (!moving)
            return;
        if (travel != null)
            StopRoutine(travel);
        travel = null;
        index = Math.Clamp(index, -1, points.Count - 1);
        if (body != null)
            body.Velocity = Vector2.Zero;
        moving = false;
        stopping = false;
    }

    public void StopOnNextPoint() => stopping = true;

    /// <summary>Where way point <paramref name="i"/> lies; -1 is the start.</summary>
    public Vector2 PointPosition(int i) =>
        startPosition + (i >= 0 && i < points.Count ? new Vector2(points[i].x, points[i].y) : Vector2.Zero);

    private Vector2 Position => body?.Position ?? Transform.Position;

    /// <summary>Sets off, unless switched off: a plate pressed while the platform is away does nothing to it.</summary>
    private void Begin()
    {
        if (IsActiveAndEnabled)
            travel = StartRoutine(Travel());
    }

    private IEnumerator Travel()
    {
        moving = true;
        while (true)
        {
            if ((!isInverse && index >= points.Count) || (isInverse && index <= -2) || stopping)
            {
                index = Math.Clamp(index, -1, points.Count - 1);
                Halt();
                Transform.Position = PointPosition(index);
                moving = false;
                stopping = false;
                travel = null;
                yield break;
            }
            var destination = PointPosition(index);
            var d = destination - Position;
            horizontalDir = Math.Sign(MathF.Round(d.X, 4));
            verticalDir = Math.Sign(MathF.Round(d.Y, 4));
            if (body != null)
                body.Velocity = new Vector2(vel * horizontalDir, vel * verticalDir);
            while (Vector2.Distance(Position, destination) > ArriveDistance)
            {
                CrushAhead();
                PushAhead();
                yield return Wait.Step;
            }
            Halt();
            yield return Wait.Step;
            Transform.Position = destination;
            if (!stopping)
                index += isInverse ? -1 : 1;
        }
    }

    private void Halt()
    {
        if (body != null)
            body.Velocity = Vector2.Zero;
    }
}
