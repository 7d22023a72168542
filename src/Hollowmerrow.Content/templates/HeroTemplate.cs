/*
 * Builds the hero as one object with children: ground and wall probes, the hand, the swing, the
 * pick head, a contact trigger, effects, the charge pip and the lamp. Spawn takes the numbers from
 * Tuned, makes the parts, hands each to the character or to HeroLook, and adds the character
 * itself last. Body clips and swing clips both report pose names to the shared HeroLook, which
 * shows the swing's pose while the swing object is active. The swing and the pick start switched
 * off.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The dwarf: body, collider, probes, sword and pick, his clips, his lamp and the charge pip, tuned for play.</summary>
public static class HeroTemplate
{
    /// <summary>
    /// The solid box, the ground and wall probes, groundRadius and the contact trigger are all
    /// derived from this size. The sword and pick boxes are plain numbers and do not follow when it
    /// changes.
    /// </summary>
    public static readonly Vector2 ColliderSize = new(0.6f, 0.85f);

    /// <summary>Where the arm swings from, in the hero's own space.</summary>
    public static readonly Vector2 Shoulder = new(0.12f, 0.44f);

    /// <summary>
    /// Measured from the shoulder. With SwordBox, the hit area runs from about 0.15 to 1.1 ahead of
    /// the hero's origin and from just under his feet to about 1 above them.
    /// </summary>
    public static readonly Vector2 SwordReach = new(0.5f, 0.05f);
    public static readonly Vector2 SwordBox = new(0.95f, 1.05f);
    public static readonly Vector2 PickBox = new(0.4f, 0.4f);
    /// <summary>
    /// The box is 0.4 wide around 0.5, so it starts at 0.3, exactly the front side of the hero's
    /// collider, and reaches 0.7.
    /// </summary>
    public static readonly Vector2 PickAt = new(0.5f, 0.2f);

    public const float SwingFps = 16;

    /// <summary>The hero's numbers: snappy starts and stops, a two-cell jump, a four-cell double jump, a short tap hop.</summary>
    public static BaseCharacter Tuned() => new()
    {
        acel = 25,
        desacel = 25,
        jumpForce = 6.2f,
        dobleJumpForce = 6f,
        maxFallSpeed = 14,
        initialGravityScale = 3.7f,
        wallSlideVelY = -2.5f,
        velYWallJump = 2,
        wallJumpForce = new Vector2(2.5f, 7.5f),
        wallJumpTimer = 0.25f,
        recoilPower = 6,
        // A quick flicker through the invulnerable moment rather than half a second with no hero on screen.
        blinkAmount = 8,
        blinkDuration = 0.12f,
        blinkInterval = 0.07f,
        enemyJumpForce = 8,
        dashForce = new Vector2(12, 0.5f),
        dashTimer = 0.25f,
        groundStopForce = new Vector2(12, -4),
        groundStompTimer = 0.25f,
        wallStompForce = new Vector2(10, 4),
        wallStompTimer = 0.3f,
        canDubleJump = true,
        canWallJump = true,
        canWallSlide = true,
        groundRadius = new Vector2(ColliderSize.X - 0.04f, -0.08f),
        whatIsGround = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects),
        whatIsWall = LayerMask.Layer(GameLayers.Ground),
    };

    public static SceneObject Spawn(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("hero") { Layer = GameLayers.Player, Tag = "Player" };
        obj.Transform.Position = at;
        var hero = Tuned();
        var body = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters });
        obj.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = hero.initialGravityScale, Constraints = FreezeAxes.Rotation, Continuous = true });
        // Raising the box by half its height puts its bottom edge at the object's origin, so the
        // hero's position is the point at his feet.
        obj.Add(new BoxCollider { Size = ColliderSize, Offset = new Vector2(0, ColliderSize.Y / 2), Friction = 0 });
        var animator = obj.Add(new Animator());
        var look = obj.Add(new HeroLook { body = body, animator = animator });
        // The pictures must be loaded before a weapon is held: until then HeroLook.Hold returns
        // without doing anything.
        look.Load(art);

        // The point is (-0.28, 0.02). Adding groundRadius, (0.56, -0.08), gives (0.28, -0.06): a
        // strip just under the feet that stops 0.02 short of each side, so a wall he touches stays
        // outside it.
        hero.groundCheck = Point("ground check", obj, new Vector2(-(ColliderSize.X / 2 - 0.02f), 0.02f));
        hero.wallChecker = Point("wall check", obj, new Vector2(ColliderSize.X / 2 - 0.02f, ColliderSize.Y * 0.6f));
        hero.anim = animator;
        hero._renderer = body;
        hero.hand = new SceneObject("hand", obj.Transform);
        var swing = Swing(art, obj, hero.hand, look, out var weaponAnimator);
        // HeroLook needs the swing object itself, because it uses the swing's pose only while that
        // object is active.
        look.swing = swing;
        hero.weapon = swing;
        hero.weaponAnimator = weaponAnimator;
        hero.holdWeapon = look.Hold;
        var pick = PickHead(obj);
        var events = obj.Add(new AnimationEvents());
        // The pick's hit box is live from the strike frame to the end of the mining clip, 0.25 to
        // 0.625 s. It is switched off before EndMining is called.
        HeroAnimations.Build(animator, look, body, () => pick.SetActive(true), () =>
        {
            pick.SetActive(false);
            events.EndMining();
        });
        hero.walkFX = FxTemplate.Loop("walk dust", FxTemplate.PuffFrames(art.Palette, 3, 4), 12, obj.Transform, new Vector2(-0.3f, 0.08f));
        ContactTrigger(obj);
        HeroIcons.ChargePip(art, obj, hero);
        hero.levelUpFx = HeroIcons.Glow(art, obj, "level up", "gold");
        hero.recoverHpFx = HeroIcons.Glow(art, obj, "recover", "red");
        hero.totemBuffFx = HeroIcons.Glow(art, obj, "totem buff", "mithril");
        hero.light = Lamp(obj);
        // The character joins the object only after its probes, weapon, effects and lamp are set,
        // so anything that runs on joining finds them filled.
        obj.Add(hero);
        return obj;
    }

    private static Transform Point(string name, SceneObject hero, Vector2 at)
    {
        var point = new SceneObject(name, hero.Transform);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }

    /// <summary>The swing object: the crescent, the hit box and one clip per kind of weapon, each with its own rhythm.</summary>
    private static SceneObject Swing(GameArt art, SceneObject hero, SceneObject hand, HeroLook look, out WeaponAnimator weaponAnimator)
    {
        var obj = new SceneObject("weapon", hero.Transform) { Layer = GameLayers.Objects };
        obj.Transform.LocalPosition = Shoulder;
        var slash = obj.Add(new SpriteRenderer { Sprite = Sprite.From(art.Sprites.Slash), SortingLayer = SortingLayers.Characters + 1, Lighting = Lighting.Unlit, Visible = false });
        obj.Add(new BoxCollider { IsTrigger = true, Size = SwordBox, Offset = SwordReach });
        obj.Add(new SwordCollider { centerOfSword = obj.Transform });
        var events = obj.Add(new AnimationEvents());
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        // The state is named after the weapon type, so that name is the key for playing it. Each
        // frame sets the hero's pose and the crescent's visibility together, and the end of the
        // clip reports EndAttack through the swing's own AnimationEvents.
        void Add(Weapon.WeaponType type, (string Pose, bool Slash)[] frames, float fps) =>
            layer.AddState(type.ToString(), AnimationClip.Frames(type.ToString(), frames, fps, f =>
            {
                look.ShowSwing(f.Pose);
                slash.Visible = f.Slash;
            }, loop: false).OnEnd(events.EndAttack));
        // A dagger flicks, a sword sweeps, an axe winds up before it falls.
        Add(Weapon.WeaponType.Dagger, [("swing1", true), ("swing2", true), ("swing3", false)], SwingFps * 1.3f);
        // Four frames at 16 fps take 0.25 s. The dagger's three at 20.8 fps take about 0.14 s.
        Add(Weapon.WeaponType.Sword, [("swing0", false), ("swing1", true), ("swing2", true), ("swing3", false)], SwingFps);
        // The doubled first pose and the slower 14.4 fps bring the axe to about 0.35 s, with the
        // crescent hidden for the first two frames.
        Add(Weapon.WeaponType.Axe, [("swing0", false), ("swing0", false), ("swing1", true), ("swing2", true), ("swing3", false)], SwingFps * 0.9f);
        layer.SetDefault(Weapon.WeaponType.Sword.ToString());
        // The WeaponAnimator goes on the hand, not on the swing, since the swing object is
        // switched off between blows while the hand stays active.
        weaponAnimator = hand.Add(new WeaponAnimator { swingAnimator = animator });
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Starts switched off; the mining clip's strike callback turns it on and its end callback
    /// turns it off again.
    /// </summary>
    private static SceneObject PickHead(SceneObject hero)
    {
        var pick = new SceneObject("pick", hero.Transform) { Layer = GameLayers.Objects };
        pick.Transform.LocalPosition = PickAt;
        pick.Add(new BoxCollider { IsTrigger = true, Size = PickBox });
        pick.Add(new PickHitBox());
        pick.SetActive(false);
        return pick;
    }

    /// <summary>The trigger that meets enemy bodies; the hero's solid box passes through them.</summary>
    private static void ContactTrigger(SceneObject hero)
    {
        var contact = new SceneObject("contact", hero.Transform) { Layer = GameLayers.Objects };
        // Nine tenths of the solid box around the same centre, 0.54 by 0.765, so an enemy has to
        // overlap the hero slightly before the trigger meets it.
        contact.Add(new BoxCollider { IsTrigger = true, Size = ColliderSize * 0.9f, Offset = new Vector2(0, ColliderSize.Y / 2) });
        contact.Add(new PlayerTrigger());
    }

    /// <summary>
    /// The lamp is a child of the hero, 0.6 above his feet, so the light moves with him; its radius
    /// works out at 116 / 32 = 3.625 units.
    /// </summary>
    private static SceneObject Lamp(SceneObject hero)
    {
        var lamp = new SceneObject("lamp", hero.Transform);
        lamp.Transform.LocalPosition = new Vector2(0, 0.6f);
        // Warm enough to pick the dwarf out of a whole room at a glance, softer than a torch.
        lamp.Add(new Light2D { Radius = 116 / 32f, Color = new Vector3(0.85f, 0.66f, 0.26f), Glow = new Rgba(66, 42, 8) });
        return lamp;
    }
}
