using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A one-cell block that lives on the grid: pushed a cell at a time, it falls when its support goes and always comes to rest on a cell centre.</summary>
public sealed partial class MovableObject : Component, IUpdate
{
    /// <summary>How far below its bottom a ground checker looks.</summary>
    public const float GroundProbe = 0.06f;

    /// <summary>A fall longer than this counts as a landing that hurts.</summary>
    public const float LandingDrop = 0.5f;

    /// <summary>How long a block left behind keeps checking whether it should fall.</summary>
    public const float GroundWatchTime = 3;

    public int groundMask;
    public Body? body;
    public bool isDragging;
    public Vector2[] groundCheckers = [];
    public SceneObject? pusher;
    public bool isGrounded = true;
    public int movementDir;
    public float dragVelocity;
    public bool isFalling;
    public MovableType type = MovableType.Normal;
    public bool checkingGround;

    /// <summary>The sound of a push starting; none when empty.</summary>
    public string slideSound = "";

    private bool started;
    private Routine? groundWatch;

    public void Update()
    {
        if (started)
            return;
        started = true;
        Rest();
        if (!CheckGround())
            StartRoutine(Fall());
    }

    /// <summary>Pushes the block <paramref name="tilesToDrag"/> cells; refused while it is already pushed or falling.</summary>
    /// <remarks>It does not look for a wall itself: ask <see cref="CanMoveOnDir"/> first.</remarks>
    public bool StartDrag(SceneObject pusher, int movimentDir, float vel, int tilesToDrag)
    {
        if (isDragging || isFalling || body == null)
            return false;
        body.Kind = BodyKind.Kinematic;
        body.Constraints = FreezeAxes.PositionY | FreezeAxes.Rotation;
        this.pusher = pusher;
        movementDir = Math.Sign(movimentDir);
        dragVelocity = vel;
        isDragging = true;
        StartRoutine(Push(tilesToDrag));
        if (slideSound.Length > 0 && movementDir != 0)
            AudioManager.Instance?.PlayGenericFx(slideSound);
        body.Velocity = new Vector2(vel * movementDir, 0);
        return true;
    }

    /// <summary>Grounded when any checker finds something of the ground mask just below it.</summary>
    public bool CheckGround()
    {
        isGrounded = false;
        var at = Position;
        foreach (var checker in groundCheckers)
        {
            var from = at + checker;
            if (GridProbe.FirstOther(Object, from, from - new Vector2(0, GroundProbe), groundMask) != null)
            {
                isGrounded = true;
                break;
            }
        }
        return isGrounded;
    }

    /// <summary>Restarts the watch during which a block that lost its support starts to fall.</summary>
    public void CheckGroundForTime()
    {
        if (groundWatch != null)
            StopRoutine(groundWatch);
        groundWatch = StartRoutine(GroundWatch());
    }

    private Vector2 Position => body?.Position ?? Transform.Position;

    /// <summary>A resting block further than this from a cell centre is held up by something lower than a cell, and stays on it.</summary>
    public const float SnapTolerance = 0.05f;

    private static float Centre(float v) => MathF.Floor(v) + 0.5f;

    private static float SnapY(float y) => MathF.Abs(Centre(y) - y) <= SnapTolerance ? Centre(y) : y;

    private IEnumerator Push(int tilesToDrag)
    {
        var cells = 0;
        while (true)
        {
            isDragging = true;
            CheckWall();
            var target = Centre(Position.X) + movementDir;
            while (!Reached(target))
            {
                CrushAhead();
                Carry();
                yield return Wait.Step;
            }
            if (!CheckGround())
            {
                Carry();
                break;
            }
            if (CheckWall())
                break;
            cells++;
            // A push without a direction (a block carried by one that only fell) ends after its first cell.
            var slides = type == MovableType.Ice && movementDir != 0;
            if (!slides && cells >= tilesToDrag)
                break;
        }
        EndPush();
    }

    private bool Reached(float target) => movementDir switch
    {
        > 0 => Position.X >= target,
        < 0 => Position.X <= target,
        _ => true,
    };

    private void EndPush()
    {
        if (body != null)
            body.Velocity = Vector2.Zero;
        var p = Position;
        Transform.Position = new Vector2(Centre(p.X), isFalling ? p.Y : SnapY(p.Y));
        isDragging = false;
        pusher = null;
        if (!isFalling && !CheckGround())
            StartRoutine(Fall());
        else if (!isFalling)
            Rest();
    }

    private IEnumerator Fall()
    {
        if (isFalling || body == null)
            yield break;
        var startY = Position.Y;
        isFalling = true;
        Carry();
        yield return Wait.Step;
        while (!CheckGround())
        {
            CrushAhead();
            Carry();
            body.Kind = BodyKind.Dynamic;
            body.Constraints = isDragging ? FreezeAxes.Rotation : FreezeAxes.PositionX | FreezeAxes.Rotation;
            yield return Wait.Step;
        }
        body.Velocity = Vector2.Zero;
        var p = Position;
        // What it landed on is found from where it came down, even on something lower than a cell.
        if (startY - Centre(p.Y) > LandingDrop)
            Land(p);
        Transform.Position = new Vector2(Centre(p.X), SnapY(p.Y));
        isFalling = false;
        if (isDragging)
        {
            body.Kind = BodyKind.Kinematic;
            body.Constraints = FreezeAxes.PositionY | FreezeAxes.Rotation;
            body.Velocity = new Vector2(dragVelocity * movementDir, 0);
        }
        else
        {
            Rest();
        }
    }

    /// <summary>Held still on the grid: kinematic, not moving, every axis frozen.</summary>
    private void Rest()
    {
        if (body == null)
            return;
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector2.Zero;
        body.Constraints = FreezeAxes.All;
    }

    private IEnumerator GroundWatch()
    {
        checkingGround = true;
        var until = Time.Now + GroundWatchTime;
        while (Time.Now < until)
        {
            if (!isFalling && !CheckGround())
                StartRoutine(Fall());
            yield return Wait.Step;
        }
        checkingGround = false;
        groundWatch = null;
    }
}
