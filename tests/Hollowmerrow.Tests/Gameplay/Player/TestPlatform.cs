/*
 * Gives hero tests a one-way ledge placed by grid cell, and counts the requests to drop through
 * it. Spawn builds the object, and OpenForTime lets only the current hero's body pass for the
 * given time.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>A thin one-way ledge that lets the hero drop through it when asked.</summary>
public sealed class TestPlatform : Component, IDropThroughPlatform
{
    public const float Thickness = 0.25f;

    public int Opened { get; private set; }

    public static TestPlatform Spawn(int x, int y, int width)
    {
        var obj = new SceneObject("platform") { Layer = GameLayers.Ground };
        // The ledge's top is level with its cell's top: y = 3 gives a centre of 3.875 and a top of
        // 4.
        obj.Transform.Position = new Vector2(x + width / 2f, y + 1 - Thickness / 2);
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { Size = new Vector2(width, Thickness), OneWay = true });
        return obj.Add(new TestPlatform());
    }

    public void OpenForTime(float seconds)
    {
        Opened++;
        // Without a hero the request is still counted, but nothing is let through.
        if (BaseCharacter.Instance is { } hero)
            Require<Collider>().LetThrough(hero._rigidbody, seconds);
    }
}
