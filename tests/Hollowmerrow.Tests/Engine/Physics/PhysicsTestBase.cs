using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

/// <summary>A fresh engine with physics installed, the layers of a small room, and builders for bodies and rock.</summary>
public abstract class PhysicsTestBase : EngineTestBase
{
    protected const int Ground = 8;
    protected const int Player = 9;
    protected const int Objects = 10;

    protected PhysicsTestBase()
    {
        System = PhysicsSystem.Install();
        System.Gravity = PhysicsSystem.DefaultGravity;
        PhysicsLayers.Clear();
        PhysicsLayers.Define(Ground, "Ground");
        PhysicsLayers.Define(Player, "Player");
        PhysicsLayers.Define(Objects, "Objects");
    }

    protected PhysicsSystem System { get; }

    protected static int GroundMask => LayerMask.Of("Ground");

    /// <summary>Solid rock filling whole cells, traced as one outline with its inside as a query-only box.</summary>
    protected static TerrainCollider Rock(float left, float bottom, float right, float top, int layer = Ground)
    {
        return Runtime.Build(() =>
        {
            var obj = new SceneObject("Rock") { Layer = layer };
            var terrain = obj.Add(new TerrainCollider { Friction = 0.4f });
            var outline = new List<Vector2>();
            // Every cell corner along the top, as a tile tracer might emit them.
            for (var x = left; x < right; x++)
                outline.Add(new Vector2(x, top));
            outline.Add(new Vector2(right, top));
            outline.Add(new Vector2(right, bottom));
            outline.Add(new Vector2(left, bottom));
            outline.Reverse(); // counter-clockwise round the rock
            terrain.SetGeometry([outline.ToArray()], [new Bounds(new Vector2(left, bottom), new Vector2(right, top))]);
            return terrain;
        });
    }

    protected static Body Box(Vector2 at, Vector2 size, BodyKind kind = BodyKind.Dynamic, int layer = Objects, float friction = 0.4f, string name = "Box")
    {
        return Runtime.Build(() =>
        {
            var obj = new SceneObject(name) { Layer = layer };
            obj.Transform.Position = at;
            var body = obj.Add(new Body { Kind = kind, Constraints = FreezeAxes.Rotation });
            obj.Add(new BoxCollider { Size = size, Friction = friction });
            return body;
        });
    }

    /// <summary>A plain static collider (no body), optionally a trigger.</summary>
    protected static BoxCollider StaticBox(Vector2 at, Vector2 size, bool trigger = false, int layer = Objects, string name = "Static")
    {
        return Runtime.Build(() =>
        {
            var obj = new SceneObject(name) { Layer = layer };
            obj.Transform.Position = at;
            return obj.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        });
    }

    /// <summary>Runs whole physics steps at one frame per step.</summary>
    protected static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            Frame(Time.StepLength);
    }

    /// <summary>Steps until <paramref name="done"/> holds; fails after <paramref name="limit"/> steps.</summary>
    protected static void StepUntil(Func<bool> done, int limit = 500)
    {
        for (var i = 0; i < limit; i++)
        {
            if (done())
                return;
            Frame(Time.StepLength);
        }
        Assert.Fail($"Condition not met within {limit} steps");
    }
}
