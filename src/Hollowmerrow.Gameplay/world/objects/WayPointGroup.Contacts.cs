using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>What the moving platform does to what lies in its way: blocks are pushed or broken, bodies against rock are crushed.</summary>
public sealed partial class WayPointGroup
{
    /// <summary>How far past the platform's side the push probe reaches.</summary>
    public const float PushDepth = 0.01f;

    /// <summary>Half the platform's width: where its side is, for the push and crush probes (a one-cell platform by default).</summary>
    public float pushReach = 0.5f;

    /// <summary>The blow a crushed hero takes: more than any health.</summary>
    public const int CrushBlow = 1_000_000;

    /// <summary>A block touched by the platform's side is pushed one cell along, without asking whether it has room.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.OtherObject.Tag != GridProbe.DraggableTag || collision.OtherObject.GetInParent<MovableObject>() is not { } block)
            return;
        block.StartDrag(Object, horizontalDir, vel, 1);
    }

    /// <summary>Bodies of its layers standing in its area are told whether they ride a moving platform.</summary>
    public void OnTriggerEnter(Collider other) => TellRider(other);

    public void OnTriggerStay(Collider other) => TellRider(other);

    public void OnTriggerExit(Collider other)
    {
        if (movableLayers.ContainsLayer(other.Layer) && body != null)
            other.Object.Send<IMovingAreaListener>(l => l.ExitMovibleArea());
    }

    private void TellRider(Collider other)
    {
        if (!movableLayers.ContainsLayer(other.Layer) || body == null)
            return;
        if (moving)
            other.Object.Send<IMovingAreaListener>(l => l.EnterMovibleArea(body));
        else
            other.Object.Send<IMovingAreaListener>(l => l.ExitMovibleArea());
    }

    private void CrushAhead() =>
        GridProbe.Crush(Object, Position, new Vector2(horizontalDir, verticalDir), pushReach + GridProbe.CrushReach - 0.5f, static () => CrushBlow);

    private void PushAhead()
    {
        if (horizontalDir == 0)
            return;
        var at = Position;
        var ahead = GridProbe.AllOthers(Object, at + new Vector2(pushReach * horizontalDir, 0), at + new Vector2((pushReach + PushDepth) * horizontalDir, 0), LayerMask.Of("Objects"));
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
