/*
 * Turns the early hero's input into body velocity. The input callbacks store the axis value and
 * start jumps; LateUpdate reads the body's horizontal speed, steers it, lets DragObjects limit it
 * and feeds the animator; FixedStep then writes the result to the body with the fall limited. The
 * ground and wall flags come from the routine that the base class starts in OnStart. The speed
 * travels between the two loops in horizontalSpeed, and both loops stop when the hero has died.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>The early hero controller: run, jump, wall jump, glide, push blocks and spit. Replaced by the dwarf; kept for its tools.</summary>
public sealed partial class OldCharacterControllerXXX : OldBaseCharacterXXX, ILateUpdate, IFixedStep, ISpecialDragListener, IGravityAreaListener, IMovingAreaListener
{
    public static OldCharacterControllerXXX? Instance;

    public float inputHorizontalForce;
    public float dragValueDefault;
    public float gravityValueDefault;
    public float acceleration = 5;
    public float accelerationInAir = 5;
    public float drag = 5;
    public float dragInAir = 5;
    public float jumpForce = 100;
    public float dubleJumpForce = 100;
    public float jumpForceTime = 0.25f;
    public Vector2 wallJumpForce;
    public float fallMaxSpeed = 10;
    public float bufferToJump = 0.2f;
    public float timeToJumpAfterInAir = 0.2f;
    public float timeToJumpAfterOutWall = 0.2f;
    public float glideVel = 2.5f;
    public SceneObject? objectToMove;
    public float wallSlideSpeedMax = 2;
    public Body? draggingObject;
    public float speedToDragObject = 2;
    public float delayToStartDragObject = 2;
    public float delayToEndDragObject = 1;
    public FixedJoint? fixedJoint2;
    public PlayerCannon? playerCannon;

    /// <summary>The horizontal speed worked out each frame, applied by the physics steps.</summary>
    private float horizontalSpeed;
    private bool started;

    protected override void OnStart()
    {
        base.OnStart();
        Instance = this;
        playerCannon = Object.GetInChildren<PlayerCannon>();
        // The area exit methods put drag and gravity back to these two values, so they are read
        // once at the start.
        dragValueDefault = drag;
        gravityValueDefault = body?.GravityScale ?? 1;
        Subscribe();
    }

    protected override void OnEnable()
    {
        // Before OnStart has subscribed there is nothing to restore; later enablings put back the
        // callbacks that OnDisable removed.
        if (started)
            Subscribe();
    }

    protected override void OnDisable() => InputManager.inputPlayer.RemoveCallbacks(this);

    protected override void OnDestroy()
    {
        InputManager.inputPlayer.RemoveCallbacks(this);
        // A later controller may have taken the place, and its reference must survive the end of
        // this one.
        if (Instance == this)
            Instance = null;
    }

    public override void FlipHorizontal()
    {
        base.FlipHorizontal();
        playerCannon?.HorizontalButton(horizontalDir, true);
    }

    public void LateUpdate()
    {
        if (body == null || state == CharacterState.Died)
            return;
        // Starting from the body's real speed lets a collision that stopped the hero count in the
        // next steering.
        horizontalSpeed = body.Velocity.X;
        if (!blockController)
            Steer();
        DragObjects();
        if (animator != null)
        {
            animator.SetBool("Grounded", isGrounded);
            animator.SetBool("Pushing", draggingObject != null);
            animator.SetBool("Gliding", Gliding);
            animator.SetFloat("Vel", MathF.Abs(horizontalSpeed));
        }
    }

    public void FixedStep()
    {
        if (body == null || state == CharacterState.Died || blockController)
            return;
        body.Velocity = new Vector2(horizontalSpeed, LimitFall(body.Velocity.Y));
    }

    /// <summary>
    /// Multiplying by verticalDir makes a fall negative whichever way gravity points.
    /// </summary>
    private bool Gliding => canGlide && jumpPressed && !isGrounded && body != null && body.Velocity.Y * verticalDir < 0;

    private void Steer()
    {
        var rate = isGrounded ? (inputHorizontalForce != 0 ? acceleration : drag) : (inputHorizontalForce != 0 ? accelerationInAir : dragInAir);
        var target = inputHorizontalForce * velMax;
        // The rate is a share of velMax per second: at rate 5 and velMax 10, a frame of 0.02
        // seconds changes the speed by at most 1.
        horizontalSpeed = Math.Clamp(MoveToward(horizontalSpeed, target, rate * velMax * Time.FrameDelta), -velMax, velMax);
        currentVel = horizontalSpeed;
        if (inputHorizontalForce != 0 && MathF.Sign(inputHorizontalForce) != horizontalDir)
            FlipHorizontal();
    }

    /// <summary>The vertical speed with the fall held to its limit: gliding, sliding down a wall, or falling freely.</summary>
    private float LimitFall(float speedY)
    {
        var limit = Gliding ? glideVel : fallMaxSpeed;
        // The stricter limit wins, so with the default values a glide at 2.5 pressed against a
        // wall drops to 2.
        if (canWallSlide && isWall && !isGrounded && inputHorizontalForce * horizontalDir > 0)
            limit = MathF.Min(limit, wallSlideSpeedMax);
        // With a limit of 10, a speed of -15 becomes -10 when upright; upside down, 15 becomes 10.
        // Rising speeds pass unchanged.
        return -speedY * verticalDir > limit ? -limit * verticalDir : speedY;
    }

    /// <summary>
    /// Lands exactly on the target once it is within one step, so the speed does not swing around
    /// it.
    /// </summary>
    private static float MoveToward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    private void Subscribe()
    {
        started = true;
        var input = InputManager.inputPlayer;
        input.AddCallback(this, "AxisX", ActionPhase.Held, e => Horizontal(e.Value));
        input.AddCallback(this, "AxisX", ActionPhase.JustReleased, _ => Horizontal(0));
        input.AddCallback(this, "Jump", ActionPhase.JustPressed, _ => JumpEvent(true));
        input.AddCallback(this, "Jump", ActionPhase.JustReleased, _ => JumpEvent(false));
        // The cannon field is read when the button fires, not here; TongueJump does nothing unless
        // the tongue is pushing the hero.
        input.AddCallback(this, "Jump", ActionPhase.JustPressed, _ => playerCannon?.TongueJump(true));
        input.AddCallback(this, "Spit", ActionPhase.JustPressed, _ => playerCannon?.Shoot(true));
        input.AddCallback(this, "Spit", ActionPhase.JustReleased, _ => playerCannon?.Shoot(false));
        input.AddCallback(this, "AxisY", ActionPhase.Held, e => playerCannon?.VerticalButton(e.Value, true));
        input.AddCallback(this, "AxisY", ActionPhase.JustReleased, _ => playerCannon?.VerticalButton(0, false));
    }

    private void Horizontal(float value)
    {
        inputHorizontalForce = Math.Clamp(value, -1, 1);
        playerCannon?.HorizontalButton(value, value != 0);
    }
}
