/*
 * Builds a walled test room, spawns the hero in it and drives the engine frame by frame from
 * scripted key events. The constructor clears old input, installs the game content over a
 * temporary directory, builds the scene in one Runtime.Build and runs a frame before a test gets
 * the room. Hold and Release only add device events; Frame and Wait run the frames, and these four
 * return the room so that calls chain. Input, runtime and content are static state, so a room has
 * to be disposed before another is made.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.Player.Character;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Player.Prototype;

/// <summary>The early hero controller with its cannon and grappling gun, in a small room of rock.</summary>
public sealed class PrototypeRoom : IDisposable
{
    public const float FrameTime = 1f / 60;
    public static readonly Vector2 Size = new(0.8f, 0.9f);

    /// <summary>
    /// Row 0 of the world is the last string, so the floor's top is at y = 1 and the open space
    /// covers x from 1 to 15 and y from 1 to 8.
    /// </summary>
    public static readonly string[] Rows =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "################",
    ];

    /// <summary>
    /// A directory of its own for each room, so nothing one test stores can reach another; Dispose
    /// deletes it.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-prototype-");

    /// <param name="start">Where the hero's feet stand.</param>
    public PrototypeRoom(Vector2 start)
    {
        DeviceEvents.Clear();
        GraphicsSystem.ScreenSize = GraphicsSystem.DefaultScreenSize;
        // The fixed seed keeps anything drawn from it the same from run to run.
        GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: 5));
        var art = GameArt.Current!;
        Runtime.Build(() =>
        {
            Hollowmerrow.Content.Templates.GameManagerTemplate.Build();
            TestTerrain.Build(art, Rows);
            // The transform is the middle of the body, so half the height is added to the feet:
            // feet at y = 1 put the centre at 1.45. Position subtracts the same half again.
            Hero = Spawn(start + new Vector2(0, Size.Y / 2));
        });
        Frame();
    }

    public OldCharacterControllerXXX Hero { get; private set; } = null!;

    public PlayerCannon Cannon => Hero.playerCannon!;

    public Tutorial_GrapplingGun Gun => Hero.Object.GetInChildren<Tutorial_GrapplingGun>()!;

    /// <summary>The hero's feet.</summary>
    public Vector2 Position => Hero.Transform.Position - new Vector2(0, Size.Y / 2);

    public Body Body => Hero.body!;

    public PrototypeRoom Hold(Key key)
    {
        // The key counts as held until Release adds the matching event, however many frames run in
        // between.
        DeviceEvents.Add(DeviceEvent.KeyDown(key));
        return this;
    }

    public PrototypeRoom Release(Key key)
    {
        DeviceEvents.Add(DeviceEvent.KeyUp(key));
        return this;
    }

    public PrototypeRoom Frame()
    {
        Runtime.RunFrame(FrameTime);
        return this;
    }

    public PrototypeRoom Wait(float seconds)
    {
        // The small margin absorbs the rounding of repeated additions: 0.3 seconds gives 18
        // frames, where a sum falling just short of 0.3 would otherwise run a 19th. Zero seconds
        // runs none.
        for (var t = 0f; t < seconds - 1e-4f; t += FrameTime)
            Runtime.RunFrame(FrameTime);
        return this;
    }

    /// <summary>A pushable block resting on the floor with its centre on cell (x, 1).</summary>
    public static MovableObject Block(int x)
    {
        var obj = new SceneObject("block") { Layer = GameLayers.Objects, Tag = GridProbe.DraggableTag };
        obj.Transform.Position = new Vector2(x + 0.5f, 1.5f);
        var body = obj.Add(new Body { Kind = BodyKind.Kinematic, Constraints = FreezeAxes.All });
        // Slightly smaller than its cell, which leaves 0.01 free on each side, so a block does not
        // rub against the floor or a neighbour.
        obj.Add(new BoxCollider { Size = new Vector2(0.98f, 0.98f) });
        // The ground checks lie at the cell's lower edge, 0.01 below the collider: with the centre
        // at y = 1.5 they fall on y = 1, the floor's top. The mask includes Objects, so another
        // block also counts as ground.
        return obj.Add(new MovableObject
        {
            body = body,
            groundMask = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects),
            groundCheckers = [new Vector2(-0.4f, -0.5f), new Vector2(0.4f, -0.5f)],
        });
    }

    /// <summary>A spit that flies weightless and tells what it meets.</summary>
    public static SceneObject SpitShot()
    {
        var obj = new SceneObject("spit") { Layer = GameLayers.Projectile };
        var body = obj.Add(new Body { GravityScale = 0, Continuous = true });
        obj.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        obj.Add(new Spit { _rigidbody = body, destroyOnCollide = true, spitType = SpitType.Basic });
        return obj;
    }

    /// <summary>
    /// The runtime is reset before the directory is deleted, so no live scene is left that could
    /// still use it.
    /// </summary>
    public void Dispose()
    {
        DeviceEvents.Clear();
        Runtime.Reset();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Assembles the hero as a tree: the cannon with its mouth, and the grappling gun with its
    /// rope, both hang from the hero's object. Parts are made in the order in which they are needed
    /// as references, so body, spring and rope come before the gun, and the hero before the
    /// cannon's component.
    /// </summary>
    private static OldCharacterControllerXXX Spawn(Vector2 at)
    {
        var obj = new SceneObject("prototype hero") { Layer = GameLayers.Player, Tag = "Player" };
        obj.Transform.Position = at;
        var body = obj.Add(new Body { Kind = BodyKind.Dynamic, Constraints = FreezeAxes.Rotation, Continuous = true });
        // Centred on its origin, so that turning upside down keeps the body where it is.
        obj.Add(new BoxCollider { Size = Size, Friction = 0 });
        var rock = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects);

        var cannon = new SceneObject("cannon", obj.Transform);
        var mouth = new SceneObject("mouth", cannon.Transform);
        mouth.Transform.LocalPosition = new Vector2(0.5f, 0.15f);

        var gunObj = new SceneObject("grappling gun", obj.Transform);
        gunObj.Transform.LocalPosition = new Vector2(0, 0.15f);
        var spring = obj.Add(new SpringJoint());
        var ropeObj = new SceneObject("rope", gunObj.Transform);
        var line = ropeObj.Add(new LineRenderer { Color = Rgba.White });
        var rope = ropeObj.Add(new Tutorial_GrapplingRope { m_lineRenderer = line, ropeProgressionSpeed = 4 });
        var gun = gunObj.Add(new Tutorial_GrapplingGun
        {
            grappleRope = rope,
            gunHolder = obj.Transform,
            gunPivot = gunObj.Transform,
            firePoint = gunObj.Transform,
            m_springJoint2D = spring,
            m_rigidbody = body,
            grappableLayerMask = LayerMask.Layer(GameLayers.Ground),
            maxDistnace = 8,
            radius = 0.1f,
            launchSpeed = 3,
        });
        // Rope and gun refer to each other, so the second link can only be set once both exist.
        rope.grapplingGun = gun;

        // The check points lie 0.02 inside the collider: x = 0.38 against a half width of 0.4, and
        // y = -0.43 against feet at -0.45. Changing Size moves the ground checks' height with it,
        // but not their x, nor the wall check.
        var hero = obj.Add(new OldCharacterControllerXXX
        {
            body = body,
            groundMask = rock,
            wallMask = rock,
            groundCheckPoints = [new Vector2(-0.38f, 0.02f - Size.Y / 2), new Vector2(0.38f, 0.02f - Size.Y / 2)],
            wallCheckPoint = new Vector2(0.38f, 0),
            velMax = 6,
            acceleration = 12,
            drag = 12,
            jumpForce = 7,
            jumpForceTime = 0.15f,
            dubleJumpForce = 8,
            wallJumpForce = new Vector2(6, 9),
            delayToStartDragObject = 0.3f,
            delayToEndDragObject = 0.3f,
        });
        // The template is the method itself, not one finished shot, so each call of it yields a
        // new spit.
        cannon.Add(new PlayerCannon { baseCharacter = hero, spawnPoint = mouth.Transform, spitBasicTemplate = SpitShot, bulletVel = 8 });
        return hero;
    }
}
