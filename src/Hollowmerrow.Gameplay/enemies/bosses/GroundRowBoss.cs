using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>A walking boss that turns at walls and ledges, and whose stomps and landings send a row of pooled hazards
/// along the ground, from its foot to the wall.</summary>
public abstract partial class GroundRowBoss : BaseBoss
{
    /// <summary>Farthest a row looks for the wall it runs to.</summary>
    public const float RowReach = 200;

    /// <summary>Height above the start point from which the row looks for its wall.</summary>
    public const float RowRayLift = 0.5f;

    public Transform? fireBallPointRight;
    public Transform? fireBallPointLeft;
    public SceneObject[] fireballPoll = [];
    public int fireballIndex;

    /// <summary>Seconds between two pieces of a row.</summary>
    public float fireballInterval = 0.5f;

    /// <summary>Units between two pieces of a row.</summary>
    public float fireballDistanceInterval = 0.5f;

    /// <summary>Whether each piece is turned the way its row runs.</summary>
    protected virtual bool RowPiecesFaceTheirWay => false;

    /// <summary>A row from the boss's foot to the wall in <paramref name="direction"/> (+1 right, -1 left).</summary>
    public IEnumerator ShootCour(int direction)
    {
        var againstFacing = (dir > 0 && direction < 0) || (dir <= 0 && direction > 0);
        var start = (againstFacing ? fireBallPointRight : fireBallPointLeft)?.Position ?? Transform.Position;
        if (!Physics.Raycast(start + new Vector2(0, RowRayLift), new Vector2(direction, 0), RowReach, whatIsWall, out var hit, triggers: false))
        {
            Log.Error("Não collidiu!");
            yield break;
        }
        var steps = (int)MathF.Round(MathF.Abs(start.X - hit.Point.X) / fireballDistanceInterval, MidpointRounding.ToEven);
        for (var i = 0; i < steps; i++)
        {
            Place(new Vector2(start.X + (fireballDistanceInterval * i * direction), start.Y), direction);
            yield return Wait.Seconds(fireballInterval);
        }
    }

    /// <summary>Restarts the next pooled piece at <paramref name="position"/>.</summary>
    private void Place(Vector2 position, int direction)
    {
        if (fireballPoll.Length == 0)
            return;
        var piece = fireballPoll[fireballIndex];
        piece.SetActive(false);
        piece.Transform.Position = position;
        if (RowPiecesFaceTheirWay)
            piece.Transform.LocalScale = new Vector2(direction, piece.Transform.LocalScale.Y);
        piece.SetActive(true);
        fireballIndex = (fireballIndex + 1) % fireballPoll.Length;
    }
}
