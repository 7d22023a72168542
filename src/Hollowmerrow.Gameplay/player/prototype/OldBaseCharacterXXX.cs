using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>The body, senses and health of the early hero controller that came before the dwarf; no scene of the game uses it.</summary>
public partial class OldBaseCharacterXXX : Component
{
    public CharacterState state;
    public int damageMask = LayerMask.All;
    public Body? body;
    public int healthMax = 3;
    public int currentHealth = 3;
    public float invulnerableTime = 2;
    public bool invulnerable;
    public float velMax = 10;
    public float currentVel;
    public float recoilForce = 8;
    public Vector2 recoilDamagedForce = new(8, 8);
    public int horizontalDir = 1;
    public int verticalDir = 1;
    public float rayGroundDistance = 0.1f;
    public float rayWallDistance = 0.1f;
    public int groundMask = LayerMask.All;
    public int wallMask = LayerMask.All;

    /// <summary>Points, relative to the body, from which the ground is felt for.</summary>
    public Vector2[] groundCheckPoints = [];

    /// <summary>Point, relative to the body and seen facing right, from which the wall ahead is felt for.</summary>
    public Vector2 wallCheckPoint;
    public Animator? animator;
    public bool isGrounded;
    public bool isWall;
    public bool isLive = true;
    public float lastGroundedTime;
    public float lastWallTime;
    public int lastWallDir;
    public Collider? wallCollider;
    public bool jumpPressed;
    public bool jumpingIncransing;
    public bool jumping;
    public bool isSecondJump;
    public bool wallJumping;
    public bool blockController;
    public bool canDubleJump = true;
    public bool canWallJump = true;
    public bool canGlide = true;
    public bool canWallSlide = true;

    public CharacterState State => state;

    public int Health => currentHealth;

    public bool Invulnerable => invulnerable;

    protected override void OnStart() => StartRoutine(PhysicCheck());

    /// <summary>Turns round: the facing and the drawing swap sides.</summary>
    public virtual void FlipHorizontal()
    {
        horizontalDir = -horizontalDir;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = -scale.X };
    }

    /// <summary>Turns upside down, for areas that invert gravity.</summary>
    public virtual void FlipVertical()
    {
        verticalDir = -verticalDir;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { Y = -scale.Y };
    }

    /// <summary>Feels for the ground and the wall every physics step while alive.</summary>
    public virtual System.Collections.IEnumerator PhysicCheck()
    {
        while (isLive)
        {
            yield return Wait.Step;
            CheckGround();
            CheckWall();
        }
    }

    public virtual void CheckGround()
    {
        var down = new Vector2(0, -verticalDir);
        var grounded = false;
        foreach (var point in groundCheckPoints)
        {
            if (Physics.Raycast(Transform.TransformPoint(point), down, rayGroundDistance, groundMask, out _, triggers: false))
            {
                grounded = true;
                break;
            }
        }
        if (isGrounded && !grounded)
            lastGroundedTime = Time.Now;
        isGrounded = grounded;
    }

    public virtual void CheckWall()
    {
        var from = Transform.Position + wallCheckPoint with { X = wallCheckPoint.X * horizontalDir };
        var hit = Physics.Raycast(from, new Vector2(horizontalDir, 0), rayWallDistance, wallMask, out var found, triggers: false);
        if (hit && found.Collider != wallCollider)
            lastWallDir = horizontalDir;
        if (isWall && !hit)
            lastWallTime = Time.Now;
        isWall = hit;
        wallCollider = hit ? found.Collider : null;
    }
}
