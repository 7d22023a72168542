using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>Plank ledges the hero jumps up through and drops down from, and the ones that travel.</summary>
public static class PlatformTemplates
{
    /// <summary>The planks' thickness, in cells.</summary>
    public const float Thickness = PropArt.PlankHeight / 32f;

    public const float MovingSpeed = 1.5f;

    /// <summary>Height of the strip above a moving platform in which bodies count as riding it.</summary>
    public const float RiderStrip = 0.2f;

    /// <summary>A ledge across the top of cell <paramref name="cell"/> and the <paramref name="width"/> − 1 cells to its right.</summary>
    /// <param name="closed">Solid from above; an open ledge lets everything through until it is closed.</param>
    public static Platform Platform(GameArt art, Int2 cell, int width = 1, bool closed = true, ButtonObject? button = null)
    {
        var obj = new SceneObject("platform") { Layer = GameLayers.Ground };
        obj.Transform.Position = new Vector2(cell.x, cell.y + 1);
        obj.Add(new Body { Kind = BodyKind.Static });
        var coll = obj.Add(new BoxCollider { Size = new Vector2(1, Thickness), Offset = new Vector2(0.5f, -Thickness / 2), OneWay = true, Friction = 0.6f });
        // Enemies walk on it whatever its state; it holds nobody up.
        var enemyGround = obj.Add(new BoxCollider { Size = new Vector2(1, Thickness), Offset = new Vector2(0.5f, -Thickness / 2), IsTrigger = true });
        var look = new SceneObject("planks", obj.Transform);
        var renderer = look.Add(new SpriteRenderer { DrawMode = SpriteDrawMode.Tiled, SortingLayer = SortingLayers.Props - 1, Size = new Vector2(1, PropArt.PlankHeight / 32f + 1 / 32f) });
        look.Transform.LocalPosition = new Vector2(0.5f, -Thickness - 1 / 32f);
        var platform = new Platform
        {
            coll = coll,
            collEnemyGround = enemyGround,
            rend = renderer,
            defaultSprite = PropArt.Planks(art.Palette, ends: false),
            oneTileSprite = PropArt.Planks(art.Palette, ends: true),
            opened = !closed,
            button = button,
        };
        obj.Add(platform);
        platform.SetWidth(width);
        return platform;
    }

    /// <summary>A ledge that travels through <paramref name="points"/>, offsets in cells from <paramref name="cell"/>, when its button is pressed or its run is started.</summary>
    public static WayPointGroup Moving(GameArt art, Int2 cell, IEnumerable<Int2> points, int width = 2, ButtonObject? button = null)
    {
        var obj = new SceneObject("moving platform") { Layer = GameLayers.Ground };
        obj.Transform.Position = new Vector2(cell.x + width / 2f, cell.y + 1 - Thickness / 2);
        var body = obj.Add(new Body { Kind = BodyKind.Kinematic, Constraints = FreezeAxes.Rotation });
        obj.Add(new BoxCollider { Size = new Vector2(width, Thickness), Friction = 0.8f });
        // Whoever stands in this strip over the planks rides the platform.
        obj.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(width, RiderStrip), Offset = new Vector2(0, (Thickness + RiderStrip) / 2) });
        var look = new SceneObject("planks", obj.Transform);
        look.Transform.LocalPosition = new Vector2(0, -Thickness / 2 - 1 / 32f);
        look.Add(new SpriteRenderer { Sprite = PropArt.Planks(art.Palette, ends: false), DrawMode = SpriteDrawMode.Tiled, SortingLayer = SortingLayers.Props - 1, Size = new Vector2(width, Thickness + 1 / 32f) });
        var mover = new WayPointGroup
        {
            body = body,
            vel = MovingSpeed,
            points = [.. points],
            button = button,
            pushReach = width / 2f,
            movableLayers = LayerMask.Layer(GameLayers.Player) | LayerMask.Layer(GameLayers.Enemy),
        };
        obj.Add(mover);
        return mover;
    }
}
