using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>Pushable blocks of stone, ice and iron, a cell each, living on the grid.</summary>
public static class BlockTemplate
{
    /// <summary>Narrower than a cell, so a block drops into a one-cell shaft.</summary>
    public const float Side = 0.98f;

    /// <summary>The ground checkers sit this far in from the block's sides.</summary>
    public const float CheckerInset = 0.1f;

    /// <summary>A block resting in cell (<paramref name="cell"/>): its centre on the cell's centre.</summary>
    public static MovableObject Block(GameArt art, Int2 cell, MovableType type = MovableType.Normal)
    {
        var obj = new SceneObject($"{type} block") { Layer = GameLayers.Objects, Tag = GridProbe.DraggableTag };
        obj.Transform.Position = new Vector2(cell.x + 0.5f, cell.y + 0.5f);
        var body = obj.Add(new Body { Kind = BodyKind.Kinematic, Constraints = FreezeAxes.All });
        obj.Add(new BoxCollider { Size = new Vector2(Side, Side), Friction = 0.6f, Density = type == MovableType.Heavy ? 6 : 2 });
        var look = new SceneObject("look", obj.Transform);
        look.Transform.LocalPosition = new Vector2(0, -0.5f);
        look.Add(new SpriteRenderer { Sprite = art.Pose(Picture(type), "whole"), SortingLayer = SortingLayers.Props + 1 });
        var half = Side / 2;
        var block = new MovableObject
        {
            body = body,
            type = type,
            groundMask = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects),
            groundCheckers = [new(-half + CheckerInset, -half), new(0, -half), new(half - CheckerInset, -half)],
            slideSound = ObjectSounds.BlockSlide,
        };
        obj.Add(block);
        return block;
    }

    private static string Picture(MovableType type) => type switch
    {
        MovableType.Ice => "iceblock",
        MovableType.Heavy => "heavyblock",
        _ => "block",
    };
}
