using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>What the moving platform does to what lies in its way: blocks are pushed or broken, bodies against rock are crushed.</summary>
public sealed partial class WayPointGroup
{
    /// <summary>The push probe looks between these distances ahead of the platform's origin.</summary>
    public const float PushNear = 0.5f;

    public const float PushFar = 0.51f;

    /// <summary>The blow a crushed hero takes: more than any health.</summary>
    public const int CrushBlow = 1_000_000;

    /// <summary>A block touched by the platform's side is pushed one cell along, without asking whether it has room.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.OtherObject.Tag != GridProbe.DraggableTag || collision.OtherObject.GetInParent<MovableObject>() is not { } block)
            return;
        block.StartDrag(Object, horizontalDir, vel, 1);
    }

    private void CrushAhead() =>
        GridProbe.Crush(Object, Position, new Vector2(horizontalDir, verticalDir), static () => CrushBlow);

    private void PushAhead()
    {
        if (horizontalDir == 0)
            return;
        var at = Position;
        var ahead = GridProbe.AllOthers(Object, at + new Vector2(PushNear * horizontalDir, 0), at + new Vector2(PushFar * horizontalDir, 0), LayerMask.Of("Objects"));
        foreach (var hit in ahead)
        {
            if (GridProbe.Block(hit) is not { } block)
                continue;
            if (block.CanMoveOnDir(horizontalDir, true))
                block.StartDrag(Object, horizontalDir, vel, 1);
            else if (!block.isDragging && !block.isFalling)
                block.Object.Get<DestructibleObject>()?.DestroyThis();
        }
    }
}
