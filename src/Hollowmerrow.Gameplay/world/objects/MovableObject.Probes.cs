using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The block's looks around itself: room ahead, a wall, a block on top, and what it lands on.</summary>
public sealed partial class MovableObject
{
    /// <summary>The push test reaches from the block's side to the middle of the next cell.</summary>
    public const float SideReach = 0.5f;

    /// <summary>The wall test looks this far past the block's side while it is pushed.</summary>
    public const float WallReach = 0.6f;

    /// <summary>The carry and landing tests look between these distances above and below the block's centre.</summary>
    public const float NearEdge = 0.5f;

    public const float FarEdge = 0.6f;

    /// <summary>Whether the block can move one cell along <paramref name="dir"/>; with <paramref name="onlyWall"/> a row of blocks may move when its last one has room.</summary>
    public bool CanMoveOnDir(int dir, bool onlyWall)
    {
        var at = Position;
        if (GridProbe.FirstOther(Object, at + new Vector2(SideReach * dir, 0), at + new Vector2(dir, 0), groundMask) is not { } hit)
            return true;
        if (!onlyWall)
            return false;
        return GridProbe.Block(hit) is { } next && next != this && next.CanMoveOnDir(dir, true);
    }

    /// <summary>True when the pushed block has a wall, or a block that cannot move, right ahead; a block that can move is pushed on.</summary>
    private bool CheckWall()
    {
        if (!isDragging || movementDir == 0)
            return false;
        var at = Position;
        if (GridProbe.FirstOther(Object, at + new Vector2(SideReach * movementDir, 0), at + new Vector2(WallReach * movementDir, 0), groundMask) is not { } hit)
            return false;
        if (GridProbe.Block(hit) is not { } next)
            return true;
        if (!next.CanMoveOnDir(movementDir, true))
            return true;
        next.StartDrag(Object, movementDir, dragVelocity, 1);
        return false;
    }

    /// <summary>A block standing on this one goes along, if it can, and watches its ground in any case.</summary>
    private void Carry()
    {
        var at = Position;
        if (GridProbe.FirstOther(Object, at + new Vector2(0, NearEdge), at + new Vector2(0, FarEdge), groundMask) is not { } hit)
            return;
        if (GridProbe.Block(hit) is not { } upper)
            return;
        if (upper.CanMoveOnDir(movementDir, true))
            upper.StartDrag(Object, movementDir, dragVelocity, 1);
        upper.CheckGroundForTime();
    }

    /// <summary>After a real fall: the hero below loses all his health; a heavy block also breaks the breakables under it.</summary>
    private void Land(Vector2 at)
    {
        var below = GridProbe.AllOthers(Object, at - new Vector2(0, NearEdge), at - new Vector2(0, FarEdge), groundMask | LayerMask.Of("Player"));
        var broke = false;
        foreach (var hit in below)
        {
            if (hit.Object.Tag == "Player" && hit.Object.GetInParent<Player.BaseCharacter>() is { } hero)
            {
                hero.Damage(at, GridProbe.HeroHealth());
            }
            else if (type == MovableType.Heavy && hit.Object.GetInParent<DestructibleObject>() is { } breakable)
            {
                breakable.DestroyThis();
                broke = true;
            }
        }
        // What it broke no longer holds it up.
        if (broke)
            CheckGroundForTime();
    }

    private void CrushAhead()
    {
        if (body == null)
            return;
        GridProbe.Crush(Object, Position, body.Velocity, GridProbe.CrushReach, GridProbe.HeroHealth);
    }
}
