/*
 * Moves a physics body by the player's axis and jump button, and picks its clip from the resulting
 * speed. Spawn assembles the object and adds the DemoHero component last, so the three components
 * that OnCreate requires are already on it. Each FixedStep works out the velocity first, then
 * gives it to the body and, as parameters, to the animator, whose transitions Spawn has set up.
 * The parameter names are strings that both methods must spell alike.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The dwarf of the showpiece cave: runs and jumps on the keys, with his clips and his lamp.</summary>
public sealed class DemoHero : Component, IFixedStep
{
    public const float RunSpeed = 6.6f;
    public const float JumpSpeed = 11f;
    /// <summary>
    /// Speed gained or lost per second: from rest to RunSpeed takes 6.6 / 30 = 0.22 s, and a full
    /// reversal twice that.
    /// </summary>
    public const float Acceleration = 30f;
    public static readonly Vector2 ColliderSize = new(0.6f, 0.85f);

    private Body body = null!;
    private Animator animator = null!;
    private SpriteRenderer sprite = null!;

    public static SceneObject Spawn(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("hero") { Layer = GameLayers.Player, Tag = "Player" };
        obj.Transform.Position = at;
        var sprite = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters });
        obj.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 3f, Constraints = FreezeAxes.Rotation });
        // Raised by half its height, the box has its bottom at the object's origin, so the
        // position is the feet, where FixedStep probes for ground.
        obj.Add(new BoxCollider { Size = ColliderSize, Offset = new Vector2(0, ColliderSize.Y / 2), Friction = 0 });
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        animator.Parameters.Define("Vel", ParameterKind.Float);
        animator.Parameters.Define("VelY", ParameterKind.Float);
        animator.Parameters.Define("Grounded", ParameterKind.Bool, 1);
        void Show(Sprite s) => sprite.Sprite = s;
        layer.AddState("Iddle", AnimationClip.Frames("idle", art.Clip("hero", "idle"), 4, Show));
        layer.AddState("Run", AnimationClip.Frames("run", art.Clip("hero", "run"), 12, Show));
        layer.AddState("Jump", AnimationClip.Frames("jump", [art.Pose("hero", "jump")], 12, Show));
        layer.AddState("Fall", AnimationClip.Frames("fall", [art.Pose("hero", "fall")], 12, Show));
        // Speeds between -0.5 and 0.5 trigger neither air state, so the jump pose holds over the
        // top of the leap until the fall is under way.
        layer.AddAnyStateTransition("Jump").WhenFalse("Grounded").When("VelY", ConditionMode.Greater, 0.5f);
        layer.AddAnyStateTransition("Fall").WhenFalse("Grounded").When("VelY", ConditionMode.Less, -0.5f);
        layer.AddTransition("Iddle", "Run").WhenTrue("Grounded").When("Vel", ConditionMode.Greater, 0.3f);
        layer.AddTransition("Run", "Iddle").When("Vel", ConditionMode.Less, 0.3f);
        layer.AddTransition("Jump", "Iddle").WhenTrue("Grounded");
        layer.AddTransition("Fall", "Iddle").WhenTrue("Grounded");
        var lamp = new SceneObject("lamp", obj.Transform);
        lamp.Transform.LocalPosition = new Vector2(0, 0.6f);
        lamp.Add(new Light2D { Radius = 100 / 32f, Color = new Vector3(0.55f, 0.5f, 0.25f) });
        obj.Add(new DemoHero());
        return obj;
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        animator = Require<Animator>();
        sprite = Require<SpriteRenderer>();
    }

    public void FixedStep()
    {
        var input = GameContent.Input?.Player;
        var axis = input?.GetAxis("AxisX") ?? 0;
        var target = MathF.Abs(axis) > 0.2f ? MathF.Sign(axis) * RunSpeed : 0;
        var v = body.Velocity;
        v.X += Math.Clamp(target - v.X, -Acceleration * Time.Delta, Acceleration * Time.Delta);
        // The probe is a thin strip at the feet, 0.56 wide against the collider's 0.6, so a wall
        // touching his side does not count as ground.
        var grounded = Physics.OverlapArea(Transform.Position + new Vector2(-0.28f, -0.06f), Transform.Position + new Vector2(0.28f, 0.02f), LayerMask.Of("Ground"), triggers: false) != null;
        if (grounded && (input?.GetButtonDown("Jump") ?? false))
            v.Y = JumpSpeed;
        body.Velocity = v;
        // With no input the flip is left alone, so he keeps facing the way he last ran.
        if (target != 0)
            sprite.FlipX = target < 0;
        animator.SetFloat("Vel", MathF.Abs(v.X));
        animator.SetFloat("VelY", v.Y);
        // On the step of a jump the probe still touches the floor; the speed test makes Grounded
        // false at once, as 11 is not below 1, so the Jump state can start.
        animator.SetBool("Grounded", grounded && v.Y < 1);
    }
}
